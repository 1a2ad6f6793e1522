namespace Tarnvale.Common.Realtime.Data;

/// <summary>Marks a component that every client cares about.</summary>
public interface IForAll;

/// <summary>Marks a component that only the owning client cares about.</summary>
public interface IForOwner;
