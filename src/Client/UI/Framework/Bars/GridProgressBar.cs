using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>Cells of which the first so many are switched on. Each cell places itself.</summary>
public sealed class GridProgressBar : Element
{
    private readonly Image[] cells;

    public GridProgressBar(params Image[] cells)
    {
        this.cells = cells;
        this.With(cells);
    }

    /// <summary>The last value given; writing it does not redraw.</summary>
    public float Value { get; set; }

    public IReadOnlyList<Image> Cells => cells;

    public void HardUpdateValue(float value)
    {
        Value = Maths.Clamp01(value);
        var lit = MathF.Round(cells.Length * Value, MidpointRounding.AwayFromZero);
        for (var i = 0; i < cells.Length; i++)
            cells[i].SetActive(i < lit);
    }

    public void SetValueMax() => HardUpdateValue(1);

    public void SetValueMin() => HardUpdateValue(0);

    public void SetValueRandom() => HardUpdateValue(Chance.Value);
}
