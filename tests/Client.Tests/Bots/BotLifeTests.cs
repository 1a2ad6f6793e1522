/*
 * Checks what a bot keeps, drops and does across death, respawn, stuns and missing targets. Most
 * tests use a SparringGround and send cheats as the bot's own commands; the last one plays a full
 * match of nine bots in a cheat room. A respawn replaces the bot's Model but keeps the
 * BotCharacter, so the tests compare models to tell one life from the next.
 */
using System.Numerics;
using Tarnvale.Client.Bots;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Behaviour.Tasks;
using Tarnvale.Engine.Frames;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.Bots;

public sealed class BotLifeTests
{
    [Fact]
    public void A_respawned_bot_has_forgotten_its_last_life_and_notices_a_shot_in_the_back()
    {
        using var ground = new SparringGround();
        var (rig, driver, firstLife) = (ground.Rig, ground.Bot, ground.Bot.Model);
        ground.ShootBot();
        rig.Until(() => driver.Observer.DamageInputs.Count > 0);
        // A second entry, from an id that nobody in the room has used, shows that the whole record
        // is cleared and not just the player's line.
        driver.Observer.DamageInputs[new(99)] = new(Time.Now, 10);
        ground.CheatOnBot(CheatType.KillSelf);
        rig.Until(() => ground.Bot.Model != firstLife, limitSeconds: 10);
        Assert.Same(driver, ground.Bot);
        Assert.Empty(driver.Observer.DamageInputs);

        // The new life would otherwise start to act by itself and might turn round before the
        // shot.
        ground.TakeHold();
        // Yaw 0 looks along +z like the player does, so the bot has its back to the player.
        ground.PlaceBot(ahead: 10, yaw: 0);
        driver.Observer.CurrentTarget = null;
        rig.Until(() => !driver.Model.IsImmune);
        // A quiet second first: the bot must not find the player unaided, or the shot would prove
        // nothing.
        rig.Run(1);
        Assert.Null(driver.Observer.CurrentTarget);
        ground.ShootBot();

        rig.Until(() => driver.Observer.CurrentTarget is { IsVisible: true }, limitSeconds: 2);
        // The target counts as visible although sight has found nobody, so it came from the
        // damage.
        Assert.Empty(driver.Observer.VisibleTargets);
    }

    [Fact]
    public void A_bot_that_is_disabled_while_dead_does_not_ask_for_a_respawn()
    {
        using var ground = new SparringGround();
        ground.CheatOnBot(CheatType.KillSelf);
        ground.Rig.Until(() => ground.Bot.Model.IsDead);
        ground.Rig.Run(1);

        ground.Bot.Disable();
        // With the second before it, this makes ten seconds of death, the time within which the
        // first test expects an enabled bot to be back.
        ground.Rig.Run(9);

        Assert.True(ground.Bot.Model.IsDead);
    }

    [Theory]
    [InlineData(CheatType.StunSelf)]
    [InlineData(CheatType.RootSelf)]
    [InlineData(CheatType.KillSelf)]
    public void A_bot_stands_still_while_it_cannot_move_and_goes_on_afterwards(CheatType cheat)
    {
        using var ground = new SparringGround();
        var (rig, bot) = (ground.Rig, ground.Bot);
        // Reads bot.Model afresh on each call, so after a death the hold ends when the new life's
        // model arrives.
        bool IsHeld() => bot.Model is { IsStunned: true } or { IsRooted: true } or { IsDead: true };
        bot.FreezeBotMovement(false);
        ground.GiveShippedTree();
        rig.Run(1);

        ground.CheatOnBot(cheat);
        rig.Until(IsHeld);
        // Lets the last of the movement run out before the place is noted, as the loop compares
        // positions exactly in each frame.
        rig.Run(0.1f);
        var place = bot.Object.Position;
        for (; IsHeld(); rig.Frame())
            Assert.Equal(place, bot.Object.Position);

        // Noted again because a killed bot returns at its spawn point, and that jump must not pass
        // for walking.
        place = bot.Object.Position;
        rig.Until(() => Vector3.Distance(place, bot.Object.Position) > 1);
    }

    [Fact]
    public void Tasks_cope_with_no_target_and_a_switch_with_no_condition()
    {
        using var ground = new SparringGround();
        ground.PlaceBot(ahead: 10, yaw: 0);
        ground.Bot.Observer.CurrentTarget = null;
        var fallback = new BotStopCamping();
        // The fallback is reached only if the first five tasks fail without a target and BotChase
        // succeeds without one. The switch has no condition to choose its endless pause by, so it
        // must take the fallback.
        var tree = new Selector(
            new BotTargetIsVisible(),
            new BotTargetWithinRange(),
            new BotTargetWithinOptimalRange(),
            new BotSetSniperPosition(),
            new BotSetSniperRotation(),
            new Sequence(
                new BotChase(),
                new Together(new BotAdjustAttackDistance(), new BotAim(), new Switch(Pause.Endless(), fallback))
                {
                    EndsWithFirst = true,
                }
            )
        );

        ground.Give(tree);
        ground.Rig.Until(() => fallback.Status == BehaviourStatus.Success, limitSeconds: 2);

        Assert.Equal(0, ground.Rig.ErrorsLogged);
    }

    [Fact]
    public void Nine_bots_take_zones_and_fight_until_the_cheats_freeze_and_gather_them()
    {
        using var rig = GameRig.InLobby(new() { Developer = true });
        rig.JoinCheatRoom(bots: 9, MapName.London, MatchModeName.Domination);
        var zones = ((ICaptureZoneMode)rig.Room.Game).Zones.Values;
        rig.Until(() => zones.Any(zone => zone.State.Captured), limitSeconds: 120);
        rig.Until(() => rig.Bots.Any(bot => bot.Model.IsDead), limitSeconds: 120);

        var cheats = new BotCheats();
        cheats.OperationOf(BotCheatType.FreezeBot)();
        cheats.OperationOf(BotCheatType.MoveBotToCenter)();
        // Bots that die after the gathering respawn elsewhere under a new model. Strays looks only
        // at the lives noted here, so those do not count.
        var lives = rig.Bots.Select(bot => bot.Model).ToList();
        var center = rig.Bots[0].Object.Position;
        IEnumerable<BotCharacter> Strays() =>
            rig.Bots.Where(bot => lives.Contains(bot.Model) && Vector3.Distance(bot.Object.Position, center) > 0.1f);
        rig.Run(0.5f);
        Assert.Empty(Strays());

        // The same cheat again lifts the freeze, which shows when a bot leaves the centre.
        cheats.FreezeBot();
        rig.Until(() => Strays().Any());
        Assert.Equal(0, rig.ErrorsLogged);
    }
}
