/*
 * Plays through a cheat room, picking cards by their localised names, to check how ownership and
 * the wait after a death decide who may fight.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Match;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.UI;

public sealed class CharacterChoiceTests
{
    [Fact]
    public void Only_an_owned_character_that_has_waited_out_its_death_can_fight()
    {
        using var rig = GameRig.InLobby(new() { Developer = true });
        rig.JoinCheatRoom();

        Pick(CharacterName.Support);
        Pick(CharacterName.Scout);
        Pick(CharacterName.Sniper);
        // The Sniper is not owned, so the pick shows what is needed and the fight below starts
        // with Scout, the last owned pick.
        Assert.True(rig.Reads("Reach a rating of 100"));
        // Three picks must leave one child in the preview, not a pile.
        Assert.Single(rig.Visible<CharacterPreviewView>().Single().CharacterPreviewRoot.Children);
        rig.Click("Battle/Prebattle_Fight");
        rig.WaitFor<BattleHUDScreen>();
        Assert.Equal(CharacterName.Scout, rig.Room.Game.LocalPlayer!.CharacterName);

        rig.Until(() => !rig.Room.Game.LocalPlayer!.IsImmune);
        rig.Cheat(CheatType.KillSelf);
        rig.WaitFor<PrebattleScreen>();
        var view = rig.Visible<PrebattleView>().Single();
        Assert.False(view.IsFightButtonAvailable);
        // The wait belongs to the character that died: Heavy can fight at once, and going back to
        // Scout blocks the button again.
        Pick(CharacterName.Heavy);
        Assert.True(view.IsFightButtonAvailable);
        Pick(CharacterName.Scout);
        Assert.False(view.IsFightButtonAvailable);
        Assert.True(Assert.Single(view.CharacterSelectionView.Views, card => card.IsSelected).IsOnCooldown);

        rig.Until(() => view.IsFightButtonAvailable);
        Assert.DoesNotContain(view.CharacterSelectionView.Views, card => card.IsOnCooldown);

        void Pick(CharacterName name) => rig.Click(LocKeys.GetCharacterNameKey(name));
    }
}
