/*
 * Gives effect settings the name that EffectsInfo.Get searches by.
 */
namespace Tarnvale.Common.Realtime.Data;

public abstract class EffectInfo
{
    public abstract EffectName EffectName { get; }
}
