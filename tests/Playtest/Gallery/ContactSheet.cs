/*
 * Collects captioned sprites and models, then lays them out, photographs them and removes them
 * again in Shoot. Cells are sized only there, from the final count.
 */
using System.Numerics;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Graphics.Lighting;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Playtest;

/// <summary>Captioned pictures in a grid that covers the screen.</summary>
public sealed class ContactSheet(string name, int columns)
{
    private const float CaptionHeight = 24;

    /// <summary>
    /// Pictures are kept as functions of the cell size because a model is painted for that size,
    /// while a ready sprite ignores it.
    /// </summary>
    private readonly List<(string Caption, Func<Vector2, Sprite> Picture)> cells = [];

    public void Add(string caption, Sprite sprite) => cells.Add((caption, _ => sprite));

    public void Add(string caption, ModelPicture model) =>
        cells.Add((caption, size => new PaintedSprite(caption, size, model.Paint)));

    public void Shoot(GameRig rig)
    {
        // Rounds up, so seven cells in three columns make three rows.
        var rows = (cells.Count + columns - 1) / columns;
        // Eight cells in four columns give pictures of 475 by 506, after 24 for the caption.
        var size = new Vector2(1900f / columns, 1060f / rows - CaptionHeight);
        var grid = Kit.Grid(columns, size.X, size.Y + CaptionHeight).Gap(0).Fill(10);
        foreach (var (caption, picture) in cells)
        {
            var (image, label) = (Kit.Picture().Size(size.X, size.Y), Kit.Caption().KeepCase());
            (image.Sprite, label.Text, label.FontSize) = (picture(size), caption, Math.Min(18, size.X / 10));
            grid.AddChild(Kit.Column(image, label.Tinted(Color.White)).Gap(0));
        }

        var canvas = World.Current.Scenes.Active.Roots.OfType<Canvas>().First();
        var sheet = canvas.AddChild(Kit.Block(Color.Hex(0x56647e)).Fill().With(grid));
        rig.Frame();
        rig.Shot(name);
        sheet.Destroy();
        rig.Frame();
    }
}
