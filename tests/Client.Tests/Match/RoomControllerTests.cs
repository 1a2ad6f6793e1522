/*
 * Runs the whole client against a local server and checks lives, deaths, leaving and the
 * accounting of consumables in a match. Each test starts in the lobby, enters a cheat room and
 * provokes events with cheats, which take effect only after a trip to the server; hence the many
 * waits. Two counts of consumables matter: Consumables holds what the client has used,
 * ConfirmedConsumables what the server has accepted. The helpers at the end wound, heal or kill
 * the character and return only when the client has seen the effect.
 */
using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Match;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Scenes;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.Match;

/// <summary>The whole client against the local server.</summary>
public sealed class RoomControllerTests : IDisposable
{
    private readonly GameRig rig = GameRig.InLobby(new() { Developer = true });

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_grenade_that_is_thrown_just_after_the_server_saw_the_death_stays_in_stock()
    {
        rig.JoinCheatRoom();
        var player = rig.Spawn();
        var stock = rig.Room.Game.Consumables.Players[player.Id];
        rig.Until(() => !player.Model.IsImmune);

        rig.Cheat(CheatType.KillSelf);
        // Long enough for the server to handle the death, but too short for the client to hear of
        // it, so the player can still throw.
        rig.Run(0.07f);
        player.UseSkill(SkillName.Grenade);
        // The client counts the grenade at once. The confirmed list must stay empty even a second
        // after the death has arrived.
        rig.Until(() => stock.TotalOffensivesUsed == 1);
        rig.Until(() => player.IsDead);
        rig.Run(1);

        Assert.Empty(rig.Room.Game.ConfirmedConsumables.UsedOffensives);
    }

    [Fact]
    public void The_player_runs_and_looks_round_unless_rooted_or_stunned()
    {
        rig.JoinCheatRoom();
        var character = rig.Spawn();
        rig.Run(0.5f);
        // The axes stay registered until the end of the test, so forward and turn are held
        // throughout and only the character's state decides what happens.
        using var forward = InputState.Current.Axes.Register(InputController.VerticalInput);
        using var turn = InputState.Current.Axes.Register(InputController.MouseXInput);
        (forward.Value, turn.Value) = (1, 1);
        Assert.Equal((true, true), MovesAndTurns());
        Assert.InRange(Vector3.Distance(character.Model.Transform.Position, character.Object.Position), 0, 0.5f);

        rig.Cheat(CheatType.RootSelf);
        rig.Until(() => character.Model.IsRooted);
        Assert.Equal((false, true), MovesAndTurns());

        // The root has to end first, or it could not be told whether the stun alone stops the
        // movement.
        rig.Until(() => !character.Model.IsRooted);
        rig.Cheat(CheatType.StunSelf);
        rig.Until(() => character.Model.IsStunned);
        Assert.Equal((false, false), MovesAndTurns());

        (bool, bool) MovesAndTurns()
        {
            // Lets movement from before the change of state die down, then measures over 0.2 s.
            rig.Run(0.3f);
            var (position, heading) = (character.Object.Position, character.Object.Forward);
            rig.Run(0.2f);
            return (
                Vector3.Distance(position, character.Object.Position) > 0.05f,
                Vector3.Distance(heading, character.Object.Forward) > 0.05f
            );
        }
    }

    [Fact]
    public void A_death_by_ones_own_hand_leads_back_to_the_choice_and_the_next_life_reuses_the_object()
    {
        rig.JoinCheatRoom();
        var first = rig.Spawn();
        Die(first);
        Assert.Equal(Layers.Dead, first.Object.Layer);
        // The choice must not open at once: 1.3 s after the death there is still no screen.
        rig.Run(1.3f);
        Assert.Null(rig.TopScreen);
        rig.WaitFor<PrebattleScreen>();
        Assert.Null(rig.LocalCharacter);

        var second = rig.Spawn();
        rig.Run(0.2f);
        Assert.Same(first, second);
        Assert.Equal((false, Layers.Player), (second.IsDead, second.Object.Layer));
        // Inactive ones are counted too, so an avatar of the first life that was merely hidden
        // would be found.
        Assert.Single(second.Object.FindAllInChildren<CharacterAvatar>(includeInactive: true));
    }

    [Fact]
    public void The_results_stay_when_the_game_ends_during_the_wait_after_a_death()
    {
        rig.JoinCheatRoom();
        var character = rig.Spawn();
        Die(character);
        rig.Cheat(CheatType.EndGame);
        rig.WaitFor<MatchResultNotificationScreen>();
        // Outlasts the wait that began with the death, at the end of which the character choice
        // would otherwise cover the results.
        rig.Run(1.6f);

        Assert.IsNotType<PrebattleScreen>(rig.TopScreen);
        Assert.Same(character, rig.LocalCharacter);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_match_that_is_left_while_something_waits_leaves_the_lobby_alone(bool afterDeath)
    {
        if (afterDeath)
        {
            rig.JoinCheatRoom();
            Die(rig.Spawn());
        }
        else
        {
            // Starts the match without waiting for the arena and leaves as soon as the room
            // exists, while the start is still under way. The other case leaves during the wait
            // after a death.
            rig.Await(rig.Main.StartMatchInCheatRoom(0));
            rig.Until(() => rig.Realtime.Room != null);
        }

        // Forgets the screens shown up to now, so that only those opened after leaving are judged.
        rig.VisitedScreens.Clear();
        rig.Room.Disconnect(DisconnectReason.ManualDisconnect);
        rig.WaitForLobby();
        // Gives a forgotten delayed step time to run and do its damage in the lobby.
        rig.Run(4);

        Assert.DoesNotContain(nameof(PrebattleScreen), rig.VisitedScreens);
        Assert.Empty(World.Current.Scenes.FindAll<NetworkCharacter>(includeInactive: true));
        Assert.Null(Camera.Active);
    }

    [Fact]
    public void The_cards_of_the_character_choice_go_with_the_arena()
    {
        rig.JoinCheatRoom();
        // Copied into a list before the arena goes, as the cards could not be found afterwards.
        // The check for NotEmpty keeps the last line from passing on no cards at all.
        var cards = rig.Visible<CharacterSelectionItemView>().ToList();
        rig.Room.Disconnect(DisconnectReason.ManualDisconnect);
        rig.WaitForLobby();

        Assert.NotEmpty(cards);
        rig.Until(() => !cards.Exists(card => card.IsAlive));
    }

    [Fact]
    public void A_med_kit_used_in_a_match_is_gone_from_the_army_when_the_room_is_left()
    {
        rig.JoinCheatRoom();
        var character = rig.Spawn();
        var kit = new SupportIdentity(character.Model.Info.SupportName);
        var before = rig.Main.MetaGame.Army.Inventory.CountItems(kit);
        UseMedKit(character);

        rig.Realtime.Disconnect(DisconnectReason.ManualDisconnect);

        // There is no wait after the disconnect, so the kit has to be taken off within that call.
        Assert.Equal(before - 1, rig.Main.MetaGame.Army.Inventory.CountItems(kit));
    }

    [Fact]
    public void A_hub_that_reconnects_after_the_end_brings_neither_the_reward_nor_the_used_kit_twice()
    {
        // Both rounds use the same lobby and account: one with a hub that was closed during the
        // match, one with a hub that stayed open.
        foreach (var reconnects in new[] { true, false })
        {
            rig.JoinCheatRoom();
            UseMedKit(rig.Spawn());
            // The request for the results opens it again, and the server greets it with the settled state.
            if (reconnects)
                rig.Await(rig.Main.GameHub.Disconnect());
            rig.Cheat(CheatType.EndGame);
            ReadResults();

            rig.RequireAgreement();
        }
    }

    [Fact]
    public void Kits_add_up_over_lives_and_one_that_comes_after_the_decision_is_not_paid_for()
    {
        rig.JoinCheatRoom();
        var (game, character) = (rig.Room.Game, rig.Spawn());
        for (var life = 0; life < 2; life++)
        {
            UseMedKit(character);
            Die(character);
            rig.WaitFor<PrebattleScreen>();
            character = rig.Spawn();
        }

        Wound(character);
        rig.Cheat(CheatType.EndGame);
        // The server decides the game in this time, and the client, not knowing it yet, can still
        // use a third kit.
        rig.Run(0.15f);
        character.UseSkill(character.Model.Info.SupportSkillName);
        rig.Until(() => game.Consumables.Players[game.LocalPlayerId].TotalSupportsUsed == 3);
        ReadResults();

        rig.RequireAgreement();
        // The client counted 3 kits, one for each life, but only the 2 used before the decision
        // are confirmed.
        Assert.Equal(2, game.ConfirmedConsumables.UsedSupports.Values.Sum());
    }

    private void ReadResults()
    {
        rig.WaitFor<RewardScreen>();
        // Pop-ups would cover the button, and more of them can appear in the lobby.
        rig.DismissPopUps();
        rig.Click("Battle/PostBattleStats_ToLobby");
        rig.WaitForLobby();
        rig.DismissPopUps();
    }

    private void Wound(LocalCharacter character)
    {
        rig.Cheat(CheatType.OneHp);
        // A kit cannot be used at full health, so this waits until the client knows of the wound.
        rig.Until(() => character.Model.CanUseFirstAidKit);
    }

    private void UseMedKit(LocalCharacter character)
    {
        var used = rig.Room.Game.ConfirmedConsumables.UsedSupports;
        // Compares with the sum before, not with 1, so that it also works in later lives. It waits
        // for the server's confirmation, not for the client's own count.
        var before = used.Values.Sum();
        Wound(character);
        character.UseSkill(character.Model.Info.SupportSkillName);
        rig.Until(() => used.Values.Sum() > before);
    }

    private void Die(LocalCharacter character)
    {
        rig.Cheat(CheatType.KillSelf);
        rig.Until(() => character.IsDead);
    }
}
