/*
 * Gives the client's view of the player's army: the shared base holds the state, and characters
 * are built on demand from the identities in the inventory. The constructor and UpdateState both
 * accept only the client's state type, and the cast in Characters relies on that.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Metagame.Runnables;

namespace Tarnvale.Client.Metagame.Entities;

public sealed class Army(
    ClientArmyState state,
    IDateTimeProvider dateTimeProvider,
    IArmyConfigurationBase armyConfiguration,
    ICharacterConfiguration characterConfiguration,
    IEquipmentItemConfigurations equipmentItemConfigurations,
    IEquipmentConfigurationBase equipmentConfiguration
) : ArmyBase(state, dateTimeProvider, armyConfiguration, equipmentConfiguration)
{
    /// <summary>
    /// Has the parameter's name on purpose of scope: the members below read this field instead of
    /// capturing the parameter, which also goes to the base.
    /// </summary>
    private readonly IEquipmentConfigurationBase equipmentConfiguration = equipmentConfiguration;

    /// <summary>New objects on every read. One that is kept goes on reading the state that it was made from.</summary>
    public IReadOnlyList<Character> Characters =>
        [
            .. Inventory
                .PeekItems<CharacterIdentity>()
                .Select(identity => new Character(
                    (ClientArmyState)State,
                    identity,
                    characterConfiguration,
                    equipmentItemConfigurations,
                    equipmentConfiguration
                )),
        ];

    /// <summary>
    /// A state of another type throws before the base sees it.
    /// </summary>
    public override void UpdateState(ArmyStateBase state) =>
        base.UpdateState(ClientRecord.Require<ClientArmyState>(state));

    public override IEnumerable<IRunnable> GetRunnables() => [];
}
