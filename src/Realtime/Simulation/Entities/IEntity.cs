/*
 * Gives entities a typed, read-only id; TId is covariant, so it can only be returned.
 */
namespace Tarnvale.Common.Realtime.Entities;

public interface IEntity<out TId>
{
    TId Id { get; }
}
