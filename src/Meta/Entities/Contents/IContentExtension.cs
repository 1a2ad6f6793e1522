namespace Tarnvale.Common.Metagame.Entities;

public static class IContentExtension
{
    /// <summary>Ad tokens are granted silently: lists of rewards leave them out.</summary>
    public static bool IsHidden(this IContent? content) => content is AdTokenContent;
}
