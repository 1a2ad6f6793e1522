using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.TestSupport;

/// <summary>Ways of looking into the engine's objects that only tests need.</summary>
public static class Inspection
{
    public static Pixel GetPixel(this Texture texture, int x, int y) => texture.Pixels[y * texture.Width + x];

    public static SceneObject? FindDescendant(this SceneObject node, string name) =>
        node.SelfAndDescendants().Skip(1).FirstOrDefault(each => each.Name == name);
}
