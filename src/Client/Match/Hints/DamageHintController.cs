/*
 * Spawns pooled hints for damage and healing and takes them back when they finish. Both kinds go
 * through PrepareHint, which sets a hint up and lists it, and end in Finish, reached from the
 * hint's own event or from Clear. Setup must run first, because each hint's billboard is given the
 * camera manager.
 */
using System.Numerics;
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Common;
using Tarnvale.Common.Utils;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Hints;

/// <summary>Pops up the numbers of a character's wounds and heals.</summary>
public sealed class DamageHintController(Template<DamageHint> hintTemplate, DamageHintSettings hintSettings) : Component
{
    private const DamageProps Telling = DamageProps.HeadShot | DamageProps.Backstab | DamageProps.Critical;

    private readonly List<DamageHint> hints = [];
    private readonly StringNumbersCache stringNumbersCache = new(0, 200);
    private MainCameraManager mainCameraManager = null!;

    public IReadOnlyList<DamageHint> Hints => hints;

    /// <summary>
    /// One cached delegate serves both subscribing and unsubscribing, so no new one is allocated
    /// for each hint.
    /// </summary>
    private Action<DamageHint> FinishHandler => field ??= Finish;

    public void Setup(MainCameraManager mainCameraManager) => this.mainCameraManager = mainCameraManager;

    public void ShowHint(Vector3 position, int amount, DamageProps damageProps, Vector3 offsetDirection) =>
        ShowHint(position, stringNumbersCache.GetString(amount), damageProps, offsetDirection);

    public void ShowHint(Vector3 position, string message, DamageProps damageProps, Vector3 offsetDirection)
    {
        var hint = PrepareHint(position, message, offsetDirection * hintSettings.DamageOffsetDistance, damageProps);
        // Headshots, backstabs and criticals win over Extra for the colour, though an Extra hint
        // keeps its larger scale either way.
        hint.MessageLabel.Color =
            (damageProps & Telling) != 0 ? hintSettings.TextCriticalColor
            : damageProps.HasFlag(DamageProps.Extra) ? hintSettings.TextExtraColor
            : hintSettings.TextColor;
        // PrepareHint has already listed this hint, so a count of 1 means that it is alone and
        // shows at once. The delay is not added up: two hints made together behind a first one
        // appear together.
        hint.Show(hints.Count == 1 ? 0 : hintSettings.DefaultDelayBetweenHints);
    }

    public void ShowHealHint(Vector3 position, int amount, Vector3 offsetDirection)
    {
        var hint = PrepareHint(
            position,
            stringNumbersCache.GetString(amount),
            offsetDirection * hintSettings.HealOffsetDistance,
            DamageProps.Normal
        );
        hint.MessageLabel.Color = hintSettings.TextHealColor;
        hint.Show(0);
    }

    /// <summary>For a character that is put away: its hints would stop with it, and hang over its next life.</summary>
    public void Clear()
    {
        // Finish removes the hint from the list, so the loop shrinks it to nothing; a foreach
        // would throw on the change.
        while (hints.Count > 0)
            Finish(hints[^1]);
    }

    private DamageHint PrepareHint(Vector3 position, string message, Vector3 offset, DamageProps damageProps)
    {
        var scatter = new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));
        var hint = Pools.Spawn(
            hintTemplate,
            position + offset + scatter * hintSettings.SpawnDispersionRadius,
            Quaternion.Identity,
            Object
        );
        hint.Setup(message, hintSettings, damageProps, mainCameraManager);
        hint.ShowFinished += FinishHandler;
        hints.Add(hint);
        return hint;
    }

    private void Finish(DamageHint hint)
    {
        hints.Remove(hint);
        // The hint goes back to a pool, and a handler left on it would run Finish again in its
        // next use.
        hint.ShowFinished -= FinishHandler;
        Pools.Despawn(hint.Object);
    }
}
