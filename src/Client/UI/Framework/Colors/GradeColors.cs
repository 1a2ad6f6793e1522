/*
 * Maps a grade to a colour or a gradient through one generic switch. ByGrade holds the four values
 * and the lookup, and the two sealed records expose it as GetColor and GetGradient. ToGradients
 * derives a gradient set from a colour set.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.NewUI.Utils.ColorsSettings;

/// <summary>One value for each grade. The epic grade's is called unique.</summary>
public abstract record ByGrade<T>(T Common, T Rare, T Unique, T Legendary)
{
    protected T Of(Grade grade) =>
        grade switch
        {
            Grade.Common => Common,
            Grade.Rare => Rare,
            Grade.Epic => Unique,
            Grade.Legendary => Legendary,
            _ => throw InvalidEnum.Value(nameof(grade)),
        };
}

public sealed record GradeColors(Color Common, Color Rare, Color Unique, Color Legendary)
    : ByGrade<Color>(Common, Rare, Unique, Legendary)
{
    public GradeColors()
        : this(Color.White, NamedColors.Blue, NamedColors.Cyan, NamedColors.Yellow) { }

    public Color GetColor(Grade grade) => Of(grade);

    /// <summary>
    /// Calls spread once for each grade and keeps the order, so the gradient for Rare comes from
    /// the colour for Rare.
    /// </summary>
    public GradeGradients ToGradients(Func<Color, Gradient> spread) =>
        new(spread(Common), spread(Rare), spread(Unique), spread(Legendary));
}

public sealed record GradeGradients(Gradient Common, Gradient Rare, Gradient Unique, Gradient Legendary)
    : ByGrade<Gradient>(Common, Rare, Unique, Legendary)
{
    public Gradient GetGradient(Grade grade) => Of(grade);
}
