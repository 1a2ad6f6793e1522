/*
 * Checks that the lobby waits for a silent store but not endlessly: offers are first rolled
 * between 29 and 60 seconds after arrival.
 */
using Tarnvale.Client.Core.Phone;
using Tarnvale.Engine.Frames;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.UI;

public sealed class LobbyStoreWaitTests
{
    [Fact]
    public void A_store_that_never_answers_holds_the_offers_back_for_thirty_seconds_and_not_for_ever()
    {
        using var rig = new GameRig();
        // Replaced before the rig runs to the lobby; its Initialize never calls the listener.
        PhoneServices.Current.Store = new SilentStore();
        rig.WaitForLobby();
        var (arrival, rolls) = (Time.Now, 0);
        rig.Main.MetaGame.Offers.Changed += () => rolls++;

        rig.Until(() => rolls == 1, limitSeconds: 60);

        Assert.True(Time.Now - arrival > 29);
    }

    private sealed class SilentStore : IStoreService
    {
        public void Initialize(IReadOnlyList<(string Id, bool IsConsumable)> products, IStoreListener listener) { }
    }
}
