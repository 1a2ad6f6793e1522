namespace Tarnvale.Engine.UI;

/// <summary>What an element asks for along one axis: at least, ideally, and its share of any room left over.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = 0);

/// <summary>A component that says how large its element wants to be. Axis 0 is the width, measured first; 1 the height.</summary>
public interface ILayoutSource
{
    /// <summary>Of several sources on one element, the highest counts.</summary>
    int LayoutPriority => 0;

    LayoutSize Measure(int axis);
}

/// <summary>A component that sizes its own element or places that element's children.</summary>
public interface ILayoutController
{
    void Arrange(int axis);
}

/// <summary>Where children go in room that they do not fill. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
