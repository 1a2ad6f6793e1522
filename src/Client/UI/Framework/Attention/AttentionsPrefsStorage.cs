/*
 * Round-trips badge chains between memory and the player's preferences as JSON, through a
 * StoredList that turns unreadable text into an empty list.
 */
using Newtonsoft.Json;
using Tarnvale.Common.Serialization;

[assembly: JsonTypes("Tarnvale.Client", "Tarnvale.Client.NewUI.AttentionIndication")]

namespace Tarnvale.Client.NewUI.AttentionIndication;

public sealed class AttentionsPrefsStorage
{
    public const string ATTENTION_TARGETS_PREFS_KEY = "AttentionTargets";

    /// <summary>
    /// IAttention is an interface, so the JSON has to carry concrete type names for Load to rebuild
    /// the objects.
    /// </summary>
    private readonly StoredList<IAttention> stored = new(
        ATTENTION_TARGETS_PREFS_KEY,
        new JsonSerializerSettings
        {
            TypeNameHandling = TypeNameHandling.All,
            SerializationBinder = AllowedTypesBinder.Instance,
        }
    );

    // A chain without a root could never be removed, and would fail every lookup.
    public IReadOnlyCollection<IAttention> Load() =>
        stored.Load().FindAll(attention => attention is { Targets: [not null, ..] });

    public void Save(IEnumerable<IAttention> attentions) => stored.Save([.. attentions]);
}
