namespace Tarnvale.Client.Bots;

/// <summary>Spaces out the choices of a task. A new one lets the first be made at once.</summary>
internal struct ChoiceTimer(float interval)
{
    private float secondsLeft;

    /// <summary>Call it once in every tick. It answers whether to choose now.</summary>
    public bool Tick(BotCharacter bot, bool isReady = true)
    {
        var chooses = isReady && secondsLeft <= 0;
        secondsLeft = (chooses ? interval : secondsLeft) - bot.DeltaTimeSinceLastAITick;
        return chooses;
    }
}
