/*
 * Adds to the shared player rules a stream of nickname changes, a check that each new state is of
 * the client's type, and the ad-token timer as a runnable.
 */
using R3;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Metagame.Runnables;

namespace Tarnvale.Client.Metagame.Entities;

public sealed class Player(
    ClientPlayerState state,
    IDateTimeProvider dateTimeProvider,
    IPlayerConfigurationBase playerConfiguration,
    IPvpRatingConfigurationBase pvpRatingConfiguration,
    IGameHubClient gameHubClient
) : PlayerBase(state, dateTimeProvider, playerConfiguration, pvpRatingConfiguration)
{
    private readonly IPlayerConfigurationBase playerConfiguration = playerConfiguration;
    private readonly Subject<string> nicknameChanged = new();

    public Observable<string> NicknameChanged => nicknameChanged;

    public override string Nickname
    {
        set
        {
            // The base setter runs first, so a subscriber that reads Nickname finds it already
            // set, and a setter that throws sends no event. Setting the same name again does send
            // one.
            base.Nickname = value;
            nicknameChanged.OnNext(value);
        }
    }

    public override void UpdateState(PlayerStateBase state) =>
        base.UpdateState(ClientRecord.Require<ClientPlayerState>(state));

    /// <summary>
    /// Each call builds a new provider and timer over the timer state held at that moment.
    /// </summary>
    public override IEnumerable<IRunnable> GetRunnables() =>
        [
            new AdTokensProvider(
                GetAd(),
                new SimpleTimer(State.AdTokensProvider.Timer, DateTimeProvider),
                playerConfiguration,
                gameHubClient
            ),
        ];
}
