using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.NewUI.ModelProviders;

/// <summary>Asks the server to bring the chosen character into the match.</summary>
public sealed class CharacterSelectionHandler(IClientSimulation simulation)
{
    public void OnSelected(CharacterName characterName) =>
        simulation.AddCommand(new SpawnCharacterCommandData(characterName));
}
