/*
 * Starts and restarts the complete client through a GameRig, with a server that can be stopped,
 * and checks what survives and what must not. Player, settings and language are compared across
 * restarts, while damaged files, a missing server, maintenance and late answers are placed in the
 * way of start-up. Tests usually change state, restart or interrupt, wait for the lobby and then
 * compare. SwapAccounts exchanges the server's account files, so that one device can belong to
 * different players.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Core.Shopping;
using Tarnvale.Client.Core.Startup;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Match;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.Platform;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.Flow;

public sealed class StartUpTests
{
    [Fact]
    public void A_second_start_finds_the_same_player_and_their_settings()
    {
        using var rig = GameRig.InLobby();
        var player = rig.Main.MetaGame.Player.Id;
        // The setting starts out as false, so finding true after the restart cannot be a mere
        // default.
        Assert.False(rig.Service<IGameplayConfiguration>().IsWeaponInAutoAttackMode);
        rig.Service<IGameplayConfiguration>().IsWeaponInAutoAttackMode = true;
        GameSettings.CurrentLanguage = "Russian";

        rig.RestartClient();
        rig.WaitForLobby();

        Assert.Equal(player, rig.Main.MetaGame.Player.Id);
        Assert.True(rig.Service<IGameplayConfiguration>().IsWeaponInAutoAttackMode);
        Assert.Equal("Russian", Engine.UI.Localization.Current.Language);
    }

    [Fact]
    public void The_language_chosen_before_a_restart_is_spoken_before_sign_in()
    {
        using var rig = GameRig.InLobby();
        GameSettings.CurrentLanguage = "Russian";

        // With no server the client stays on the loading screen, where nothing of the player can be read yet.
        rig.Server.Stop();
        rig.RestartClient();
        rig.WaitFor<LoadingScreen>();
        Assert.True(rig.Reads("Загрузка"));
        Assert.True(rig.Reads("Ранний доступ"));
        // Confirms that the loading text is translated and not shown in both languages.
        Assert.False(rig.Reads("Loading"));

        rig.Server.Start();
        rig.WaitForLobby();
        Assert.Equal("Russian", Engine.UI.Localization.Current.Language);
        rig.TakeErrors();
    }

    // Until someone is signed in the game can only speak the language that it spoke last, which may be another
    // player's; whoever signs in then gets their own.
    [Fact]
    public void Two_players_on_one_device_each_get_their_own_language_once_signed_in()
    {
        using var rig = GameRig.InLobby();
        var first = rig.Main.MetaGame.Player.Id;
        GameSettings.CurrentLanguage = "Russian";

        // A server that does not know this device makes a second player of it.
        var firstAccounts = SwapAccounts(rig, null);
        rig.RestartClient();
        rig.WaitForLobby();
        Assert.NotEqual(first, rig.Main.MetaGame.Player.Id);
        // The new player has chosen nothing yet and gets the language last spoken on the device.
        // Switching to English afterwards makes the two players differ.
        Assert.Equal("Russian", Engine.UI.Localization.Current.Language);
        GameSettings.CurrentLanguage = "English";

        // The server stays down to hold the client on the loading screen, where the language
        // before sign-in can be read.
        SwapAccounts(rig, firstAccounts, startServer: false);
        rig.RestartClient();
        rig.WaitFor<LoadingScreen>();
        // English was spoken last, by the second player, although the first player's accounts are
        // already back. Russian returns only after the sign-in below.
        Assert.True(rig.Reads("Loading"));

        rig.Server.Start();
        rig.WaitForLobby();
        Assert.Equal(first, rig.Main.MetaGame.Player.Id);
        Assert.Equal("Russian", Engine.UI.Localization.Current.Language);
        rig.TakeErrors();
    }

    /// <summary>Stops the server, sets its accounts aside and puts the given ones (or none) in their place.</summary>
    private static string SwapAccounts(GameRig rig, string? accounts, bool startServer = true)
    {
        // The server must be stopped before its database files are moved.
        rig.Server.Stop();
        var aside = Directory.CreateDirectory(Path.Combine(rig.DataFolder, $"accounts-{Guid.NewGuid():N}")).FullName;
        // The pattern also catches files that the database keeps beside the main one under the
        // same name, which have to move together with it.
        foreach (var file in Directory.EnumerateFiles(rig.DataFolder, "accounts.db*"))
            File.Move(file, Path.Combine(aside, Path.GetFileName(file)));
        // Null moves nothing in, so the server comes up without accounts and treats the device as
        // unknown.
        foreach (var file in accounts is null ? [] : Directory.EnumerateFiles(accounts))
            File.Move(file, Path.Combine(rig.DataFolder, Path.GetFileName(file)));
        if (startServer)
            rig.Server.Start();
        return aside;
    }

    [Theory]
    [InlineData("gameConfig.txt", "")]
    [InlineData("gameConfig.txt", "{\"Hash\": \"x\", \"Weapons\": [{")]
    [InlineData("preferences.json", "{\"Device")]
    public void A_damaged_file_never_stops_start_up(string file, string text)
    {
        using var rig = new GameRig();
        File.WriteAllText(Path.Combine(rig.DataFolder, file), text);
        // The file was damaged after the rig had been created, so a fresh client is needed to read
        // it.
        rig.RestartClient();

        rig.WaitForLobby();

        // This also passes when nothing was logged; it only forbids errors about anything but the
        // game configuration.
        Assert.All(rig.TakeErrors(), error => Assert.Contains("loading game configuration", error.Text));
        // The file must have been written again with more content than the damaged text, so the
        // next start does not meet the same damage.
        Assert.True(new FileInfo(Path.Combine(rig.DataFolder, file)).Length > text.Length);
    }

    [Fact]
    public void A_server_that_starts_late_or_restarts_is_waited_for_behind_the_overlay()
    {
        using var rig = new GameRig();
        rig.Server.Stop();
        rig.Until(Reconnecting);
        // The reconnecting notice lies over the loading screen and does not replace it as the top
        // screen.
        Assert.IsType<LoadingScreen>(rig.TopScreen);
        rig.Server.Start();
        rig.WaitForLobby();
        Assert.False(Reconnecting());

        rig.Server.Stop();
        rig.Until(Reconnecting);
        rig.Server.Start();
        rig.Until(() => !Reconnecting());

        // The hub library reports each lost connection as an error of its own.
        rig.TakeErrors();
        // A hub call that completes shows that the connection works again, beyond the notice
        // having gone.
        rig.Await(rig.Main.GameHub.GetRealtimeServers());

        bool Reconnecting() => rig.Reads("Common/Reconnecting".Localized());
    }

    [Fact]
    public void Maintenance_restarts_the_scene_once_it_is_acknowledged_and_an_outdated_client_is_told_so()
    {
        using var rig = GameRig.InLobby();
        // Both are kept from before the restart, to show that the scene gets a new Main while the
        // configuration storage lives on.
        var (main, storage) = (rig.Main, rig.Service<IConfigurationStorage>());

        rig.Await(main.ReceiveError(ApiErrorCode.AppMaintenance));
        Assert.True(rig.Reads(LocKeys.PopUpKeys.SystemAppMaintenanceDescription.Localized()));
        rig.Click("OK");
        rig.WaitFor<LoadingScreen>();
        rig.WaitForLobby();
        Assert.NotSame(main, rig.Main);
        Assert.Same(storage, rig.Service<IConfigurationStorage>());

        rig.Await(rig.Main.ReceiveError(ApiErrorCode.InvalidClientVersion));
        Assert.True(rig.Reads(LocKeys.PopUpKeys.SystemNewVersionDescription.Localized()));
    }

    [Fact]
    public void A_restart_during_start_up_or_a_match_leaves_nothing_of_the_old_scene_running()
    {
        using var rig = new GameRig();
        rig.WaitFor<LoadingScreen>();
        var first = rig.Main;
        // Loads the scene again while the first one is still starting, so its unfinished start-up
        // must end with it.
        GameScenes.Current.LoadFirst();
        rig.WaitForLobby();
        Assert.False(first.IsAlive);

        rig.Await(rig.Main.StartMatchMaking());
        rig.WaitFor<PrebattleScreen>();
        // Taken now because Room is null after the restart, when the old connection can no longer
        // be reached through it.
        var connection = rig.Realtime.Room!.Connection;
        Display.Current.ReportPause(true);
        // Being away for 31 seconds in mid-match is enough to send the client back to the loading
        // screen on its return.
        rig.Skip(TimeSpan.FromSeconds(31));
        Display.Current.ReportPause(false);
        rig.WaitFor<LoadingScreen>();
        rig.WaitForLobby();

        Assert.Equal(Client.Realtime.Connection.ConnectionState.Disconnected, connection.ConnectionState);
        Assert.Null(rig.Realtime.Room);
    }

    [Fact]
    public void A_match_that_is_found_after_the_time_out_is_not_joined()
    {
        // The server needs 40 seconds to gather a match, so the search can be ended long before
        // one is found.
        using var rig = GameRig.InLobby(
            new() { Server = options => options with { GatheringDelay = TimeSpan.FromSeconds(40) } }
        );
        var search = rig.Main.StartMatchMaking();
        rig.Until(() => rig.Reads("00:02"));

        // Ends the search directly with the time-out reason instead of waiting for the limit to
        // pass.
        rig.Realtime.Disconnect(DisconnectReason.MatchMakingTimeout);
        rig.Await(search);
        rig.Click("OK");
        // Goes past the 40 seconds, so that a match found late has had its chance to draw the
        // client in.
        rig.Run(45);

        // Giving up the search must leave the hub connection alone, with no room joined and no map
        // loaded.
        Assert.Equal(ConnectionState.Connected, rig.Main.ConnectionState);
        Assert.Null(rig.Realtime.Room);
        Assert.False(rig.Service<Client.Core.Maps.MapSceneManager>().IsMapLoaded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_emulated_purchase_is_granted_once_even_if_the_game_restarts_before_the_answer(bool interrupted)
    {
        using var rig = GameRig.InLobby(new() { Developer = true });
        var (playerId, before) = (rig.Main.MetaGame.Player.Id, rig.Main.MetaGame.Player.Gold);
        var shop = rig.Main.MetaGame.Shop;
        // The packs are not listed as soon as the lobby opens, so the test waits for them.
        rig.Until(() => GoldPacks(shop).Count > 0);
        var pack = GoldPacks(shop)[0];

        // Not awaited, because in the interrupted case the restart comes before the client can see
        // the answer.
        _ = pack.Acquire();
        if (interrupted)
        {
            // No frame runs, so the client cannot see the answer.
            Assert.True(SpinWait.SpinUntil(() => ServerGold() > before, TimeSpan.FromSeconds(30)));
            rig.RestartClient();
            rig.WaitForLobby();
        }
        rig.Until(() => rig.Main.MetaGame.Player.Gold > before);
        // The server's balance when the client first shows the purchase. Ten more seconds and
        // another hub call give a second grant time to appear, and then both sides must still
        // equal this amount.
        var once = ServerGold();
        rig.Run(10);
        rig.Await(rig.Main.GameHub.GetRealtimeServers());

        Assert.Equal((once, once), (ServerGold(), rig.Main.MetaGame.Player.Gold));

        // Reads the balance inside the running server, so it can change while the client stands
        // still.
        int ServerGold() => rig.Server.Running.StateOf(playerId).Player.Gold;

        static List<OfferShopProduct> GoldPacks(Shop shop) =>
            shop.GetOfferShopProducts(product =>
                product is InAppPurchaseOfferShopProduct { OfferGroup: OfferGroup.Hard }
            );
    }
}
