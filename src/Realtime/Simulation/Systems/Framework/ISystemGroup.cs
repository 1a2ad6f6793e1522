/*
 * Contracts for building an ordered schedule: systems go into groups and groups into a collection,
 * with Add returning an interface so that calls can be chained.
 */
namespace Tarnvale.Common.Realtime.Systems.Contracts;

public interface ISystemGroup
{
    List<IEntitySystem> Systems { get; }

    ISystemGroup Add(IEntitySystem system);
    ISystemGroup Add(IEnumerable<IEntitySystem> systems);
}

public interface ISystemGroupCollection
{
    List<ISystemGroup> SystemGroups { get; }

    ISystemGroupCollection Add(ISystemGroup group);
}

public interface ISystemGroupCollectionFactory
{
    ISystemGroupCollection Create();
}
