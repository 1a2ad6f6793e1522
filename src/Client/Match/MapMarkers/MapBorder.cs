using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Modules.GameEnvironment;

/// <summary>Marks a volume that closes a map. It takes no action on contact.</summary>
public sealed class MapBorder : Component;
