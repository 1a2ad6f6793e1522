/*
 * Chooses the animation and duration for a screen change. An opening looks at the screen it comes
 * from and a closing at the screen it leads to, each in its own list, and both fall back to the
 * default entry.
 */
namespace Tarnvale.Client.UI.Framework;

public enum ScreenAnimationType
{
    SkipAllAnims = 0,
    FullAnim = 1,
    InventorySubscreen = 2,
    PopUpDefault = 3,
}

public readonly record struct ScreenAnimationParams(ScreenAnimationType AnimType, float Duration);

/// <summary>The screen types on either side of an opening or a closing; <see cref="NullScreen"/> stands for none.</summary>
public readonly record struct ScreenTransition(Type OpenFrom, Type CloseTo);

/// <summary>How a screen animates, by the screen that it opens from or closes to.</summary>
public sealed class ScreenAnimationConfig(ScreenAnimationConfig.ConfigEntry defaultConfig)
{
    public IReadOnlyList<ConfigEntry> OpenFromConfigs { get; init; } = [];
    public IReadOnlyList<ConfigEntry> CloseToConfigs { get; init; } = [];

    public ScreenAnimationParams GetOpenAnimParams(ScreenTransition transition) =>
        GetParamsFromConfig(transition.OpenFrom, OpenFromConfigs);

    public ScreenAnimationParams GetCloseAnimParams(ScreenTransition transition) =>
        GetParamsFromConfig(transition.CloseTo, CloseToConfigs);

    /// <summary>
    /// The first matching entry wins, so order matters when two name the same screen. NullScreen
    /// gets the default even if an entry lists it.
    /// </summary>
    private ScreenAnimationParams GetParamsFromConfig(Type screen, IReadOnlyList<ConfigEntry> entries) =>
        (
            entries.FirstOrDefault(entry => screen != typeof(NullScreen) && entry.Matches(screen)) ?? defaultConfig
        ).AnimationParams;

    public sealed class ConfigEntry(
        ScreenAnimationType animType,
        float duration = ConfigEntry.DefaultTransitionTime,
        params Type[] secondScreens
    )
    {
        public const float DefaultTransitionTime = 0.4f;

        public ScreenAnimationParams AnimationParams => new(animType, duration);

        /// <summary>
        /// Compares exact types, so an entry for a base class does not cover its subclasses. An
        /// entry without screens matches nothing, which suits a default.
        /// </summary>
        public bool Matches(Type screen) => secondScreens.Contains(screen);
    }
}
