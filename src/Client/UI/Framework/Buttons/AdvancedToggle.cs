using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>A toggle that shows a check mark exactly while it is on. The caller places the mark.</summary>
public sealed class AdvancedToggle : Toggle
{
    public AdvancedToggle(Element checkMark)
    {
        CheckMark = checkMark.Hidden();
        Switched += checkMark.SetActive;
    }

    public Element CheckMark { get; }
}
