using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>A label to which keys are written and from which their translations are read.</summary>
public sealed class AdvancedText : Label
{
    public override string Text
    {
        get => base.Text;
        set => Key = value;
    }
}
