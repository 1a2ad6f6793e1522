using Tarnvale.Client.Realtime.Model;

namespace Tarnvale.Client.UI.Match;

/// <summary>The local player's health and armour from 0 to 1. One who can have none has 0.</summary>
internal static class LocalVitals
{
    extension(GameBase game)
    {
        public float LocalHealthFraction =>
            game.LocalPlayer is { MaxHealth: > 0 } player ? player.CurrentHealth / player.MaxHealth : 0;

        public float LocalArmorFraction =>
            game.LocalPlayer is { MaxArmor: > 0 } player ? player.CurrentArmor / player.MaxArmor : 0;
    }
}
