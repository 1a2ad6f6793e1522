using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>A skill that is paid for with tokens.</summary>
public sealed class TokenSkillController : SkillController, ITokenSkillController
{
    private readonly ITokenSkill tokenSkill;
    private readonly Subject<int> tokenCounterChanged = new();

    public TokenSkillController(OwnedSkill model, LocalCharacter character, GameBase game)
        : base(model, character, game)
    {
        MaxAvailableTokens = ((ITokenSkillInfo)model.Info).MaxTokens;
        tokenSkill = (ITokenSkill)model.Skill;
        Listen(
            Player.Events.SkillTokenChanged.Where(change => change.SkillName == SkillName),
            _ => tokenCounterChanged.OnNext(TokenCounter)
        );
    }

    public int TokenCounter => tokenSkill.Tokens;
    public int MaxAvailableTokens { get; }
    public Observable<int> TokenCounterChanged => tokenCounterChanged;

    protected override bool GetAvailability() => base.GetAvailability() && TokenCounter > 0;
}
