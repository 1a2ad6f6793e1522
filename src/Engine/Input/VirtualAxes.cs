namespace Tarnvale.Engine.Input;

/// <summary>Named axes that controls feed and the game reads. Several controls may feed one name: they add up.</summary>
public sealed class VirtualAxes
{
    private readonly List<VirtualAxis> registered = [];

    /// <summary>The axis counts until it is disposed.</summary>
    public VirtualAxis Register(string name)
    {
        var axis = new VirtualAxis(name, registered);
        registered.Add(axis);
        return axis;
    }

    /// <summary>A name that nobody feeds reads 0.</summary>
    public float Read(string name)
    {
        var sum = 0f;
        foreach (var axis in registered)
            if (axis.Name == name)
                sum += axis.Value;
        return sum;
    }
}

public sealed class VirtualAxis : IDisposable
{
    private readonly List<VirtualAxis> registry;

    internal VirtualAxis(string name, List<VirtualAxis> registry) => (Name, this.registry) = (name, registry);

    public string Name { get; }
    public float Value { get; set; }

    public void Dispose() => registry.Remove(this);
}
