namespace Tarnvale.Common.Metagame.Entities;

/// <summary>How the reward screens show a content. It never changes what applying one does.</summary>
public enum ContentRarityName
{
    Regular = 0,
    Special = 1,
    Hidden = 100,
}
