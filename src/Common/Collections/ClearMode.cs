namespace Tarnvale.Common.Collections;

/// <summary>Whether a pooled collection wipes the slots that it stops using. Auto wipes them.</summary>
public enum ClearMode
{
    Auto = 0,
    Always = 1,
    Never = 2,
}
