using System.CommandLine;
using System.Text.Json.Nodes;

namespace Tarnvale.Playtest;

/// <summary>One command of ./playtest. It fails by throwing, or when an error is logged.</summary>
public abstract class Scenario(string name, string description)
{
    public string Name => name;
    public string Description => description;

    /// <summary>Beyond those that every scenario has.</summary>
    public virtual IEnumerable<Option> Options => [];

    /// <summary>Adjusts the rig to the scenario's own options.</summary>
    public virtual RigOptions Configure(RigOptions options, ParseResult given) => options;

    /// <param name="figures">Printed as the last line, with whatever it holds if the scenario fails half-way.</param>
    public abstract void Play(GameRig rig, ParseResult given, JsonObject figures);
}
