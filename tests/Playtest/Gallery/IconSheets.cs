/*
 * Draws every named sprite onto numbered sheets of up to 84, six rows of 14, shooting each before
 * the next is begun.
 */
using Tarnvale.Engine.UI;

namespace Tarnvale.Playtest;

internal static class IconSheets
{
    public static void Draw(GameRig rig)
    {
        foreach (var (page, names) in Sprites.Names.Chunk(84).Index())
        {
            var sheet = new ContactSheet($"icons-{page + 1}", columns: 14);
            foreach (var name in names)
                sheet.Add(name, Sprites.Get(name));
            sheet.Shoot(rig);
        }
    }
}
