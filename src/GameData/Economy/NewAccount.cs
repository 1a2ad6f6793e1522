using Tarnvale.Common;
using Tarnvale.GameData.Fighters;

namespace Tarnvale.GameData.Economy;

public static class NewAccount
{
    /// <summary>
    /// What a new player owns. It stands in for the rewards of the first level and the first check point, which count as
    /// collected so that the first lobby opens without a pop-up.
    /// </summary>
    public static List<IContent> Contents() =>
        [
            .. Roster
                .Fighters.Where(fighter => fighter.CheckPoint == 1)
                .Select(fighter => new CharacterContent(fighter.Name, 1)),
            .. Enum.GetValues<MatchModeName>().Select(mode => new MatchModeContent(mode)),
            .. Enum.GetValues<MapName>().Where(map => map != MapName.Custom).Select(map => new MapContent(map)),
            new CashContent(500),
            new GoldContent(80),
            new OffensiveContent(OffensiveName.Grenade, 40),
            new SupportContent(SupportName.MedKit, 40),
            new WeaponCardContent(WeaponName.MachinegunLMG, 10),
            new ChestContent(Chests.Id(Grade.Common)),
        ];
}
