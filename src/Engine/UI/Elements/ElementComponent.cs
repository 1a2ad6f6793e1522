using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.UI;

/// <summary>A component that only makes sense on an interface element.</summary>
public abstract class ElementComponent : Component
{
    public Element Element => (Element)Object;
}
