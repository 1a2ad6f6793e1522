/*
 * Makes random but repeatable game states and commands, and compares them field by field after a
 * round trip. State and Command are the ways in; both end in Make, which builds lists, picks
 * primitive values or fills a record through its fields. Given a previous state, it keeps some
 * values and entities so that deltas have something to leave out. TravellingFields decides which
 * fields are filled and compared, so both sides skip the same ones.
 */
using System.Reflection;
using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Realtime.Tests.Serialization;

/// <summary>
/// Makes states and commands that the wire can carry. Fields are found by reflection, so one that is
/// added to a record but not to its codec fails the round trip.
/// </summary>
internal sealed class Generated(int seed)
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Matched by name alone, in whatever type the field occurs. These fields keep their default
    /// when a value is made and are not compared.
    /// </summary>
    private static readonly string[] StayOnTheServer =
    [
        "Overheating",
        "MeleeCombo",
        "IncreaseDamageAt",
        "DecreaseDamageAt",
        "IncreaseMoveSpeedAt",
        "DecreaseMoveSpeedAt",
        "IncreaseAttackSpeedAt",
        "DecreaseAttackSpeedAt",
        "isDisposed",
        "zonePool",
    ];

    /// <summary>
    /// All draws come from this one source, so a seed repeats its values only if the calls come in
    /// the same order.
    /// </summary>
    private readonly Random random = new(seed);

    public static Type[] CommandTypes { get; } =
    [
        .. typeof(IGameCommandData)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGameCommandData))),
    ];

    /// <summary>Compares every field; floats may differ by the rounding of their step.</summary>
    public static void AssertSame(object? expected, object? actual, float tolerance = 0.001f, string path = "")
    {
        switch (expected)
        {
            case float number:
                Assert.True(Math.Abs(number - (float)actual!) <= tolerance, $"{path}: {number} became {actual}");
                break;
            // Strings must be caught before the sequence case, because they are sequences too. A
            // new scalar type such as short belongs in this list: the default case would walk into
            // its fields, and its only field has the same type again.
            case null or string or Enum or bool or byte or int or ulong or EntityId:
                Assert.True(Equals(expected, actual), $"{path}: {expected} became {actual}");
                break;
            // Order counts: items are compared by position once the counts agree.
            case System.Collections.IEnumerable items:
                var (sent, read) = (
                    items.Cast<object>().ToList(),
                    ((System.Collections.IEnumerable)actual!).Cast<object>().ToList()
                );
                Assert.Equal(sent.Count, read.Count);
                for (var i = 0; i < sent.Count; i++)
                    AssertSame(sent[i], read[i], tolerance, $"{path}[{i}]");
                break;
            default:
                Assert.IsType(expected.GetType(), actual);
                foreach (var field in TravellingFields(expected.GetType()))
                    AssertSame(field.GetValue(expected), field.GetValue(actual), tolerance, $"{path}.{field.Name}");
                break;
        }
    }

    /// <summary>A state that shares some of its entities and values with the previous one.</summary>
    public SimulationState State(int tick, SimulationState? previous = null)
    {
        // Without a previous state its lists are null, and the lookups below fall back to default
        // values.
        var before = previous?.GameState ?? default;
        var state = new GameState(
            Vary(before.Team1),
            Vary(before.Team2),
            Vary(before.Timers),
            [.. Enumerable.Range(0, 3).Select(i => Vary(before.Zones?[i] ?? default))],
            Entities(before.Players, Player),
            Entities(before.Barriers, (barrier, id) => Vary(barrier) with { Id = id }),
            Mines(before.TrapMines),
            Mines(before.FireMines),
            Mines(before.MedKitMines)
        );
        // The shift can set the top bit, so the number may use the full width of 64 bits; its
        // lowest bit is always 0.
        return new(tick, new(random.Next(-1, 30001), (ulong)random.NextInt64() << 1), state);
    }

    public IGameCommandData Command(Type type, EntityId actor)
    {
        // Only public constructors are seen, so the copy constructor of a record does not count. A
        // second public one would make Single throw.
        var constructor = type.GetConstructors().Single();
        return (IGameCommandData)
            constructor.Invoke([
                .. constructor
                    .GetParameters()
                    .Select((parameter, i) => i == 0 ? actor : Make(parameter.ParameterType, parameter.Name!, null)),
            ]);
    }

    private static IEnumerable<FieldInfo> TravellingFields(Type type) =>
        type.GetFields(Instance).Where(field => !StayOnTheServer.Contains(field.Name));

    private PooledList<MineState> Mines(PooledList<MineState>? before) =>
        Entities(before, (mine, id) => Vary(mine) with { Id = id });

    /// <summary>
    /// Takes 0 to 4 of five ids in random order. With so few ids two states often share some, and
    /// so entities stay, vanish, appear and change places. An id that was there before varies its
    /// old value; any other starts from default.
    /// </summary>
    private PooledList<T> Entities<T>(PooledList<T>? before, Func<T, EntityId, T> vary)
        where T : struct, Tarnvale.Common.Realtime.Entities.IEntity<EntityId> =>
        new(
            new EntityId[] { 1, 2, 64, 300, 32767 }
                .OrderBy(_ => random.Next())
                .Take(random.Next(5))
                .Select(id => vary(before?.FirstOrDefault(entity => entity.Id == id) ?? default, id))
        );

    /// <summary>
    /// Skills are matched by name as entities are by id. The name is set after Vary, which may have
    /// drawn another one, so no skill appears twice.
    /// </summary>
    private PlayerState Player(PlayerState before, EntityId id)
    {
        var skills = new[] { SkillName.Grenade, SkillName.Run, SkillName.Empty }
            .OrderBy(_ => random.Next())
            .Take(random.Next(4))
            .Select(name =>
            {
                var skill = Vary(before.Skills?.FirstOrDefault(skill => skill.Base.Name == name) ?? default);
                skill.Base.Name = name;
                return skill;
            });
        return Vary(before) with { Id = id, Skills = new(skills) };
    }

    private T Vary<T>(T before)
        where T : struct => (T)Make(typeof(T), "", before)!;

    private object? Make(Type type, string name, object? before)
    {
        // Each generic type is treated as a list and filled with 0 to 2 new items through Add; the
        // earlier list is ignored.
        if (type.IsGenericType)
        {
            var list = Activator.CreateInstance(type)!;
            for (var left = random.Next(3); left > 0; left--)
                type.GetMethod("Add")!.Invoke(list, [Make(type.GenericTypeArguments[0], name, null)]);
            return list;
        }

        // A player is never kept whole: its per-tick lists must be made anew.
        if (before is not (null or PlayerState) && random.Next(4) == 0)
            return before;
        if (Primitive(type, name) is { } value)
            return value;

        // A struct arrives boxed, so SetValue changes that box and the caller's own value stays as
        // it was. Fields with an earlier value pass it on, so each may again be kept one time in
        // four.
        var record = before ?? Activator.CreateInstance(type)!;
        foreach (var field in TravellingFields(type))
            field.SetValue(record, Make(field.FieldType, field.Name, before is null ? null : field.GetValue(before)));
        return record;
    }

    /// <summary>
    /// Enums come first because their type code is that of the underlying integer, which would send
    /// them to the number arms. Upper bounds are exclusive: Score ends at 1000, other integers at
    /// 30000. The strings cover empty, plain ASCII, Latin and mixed Cyrillic text. Null tells Make
    /// to go through the fields instead.
    /// </summary>
    private object? Primitive(Type type, string name) =>
        Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => random.GetItems([.. Enum.GetValues(type).Cast<object>()], 1)[0],
            _ when type == typeof(EntityId) => new EntityId((short)random.Next(32768)),
            TypeCode.Boolean => random.Next(2) == 0,
            TypeCode.Byte => (byte)random.Next(256),
            TypeCode.Int32 => random.Next(
                name switch
                {
                    "Score" => 1001,
                    "AppliedTokens" => 4,
                    _ => 30001,
                }
            ),
            // Tenths from 1 to 2 lie on a step of every quantised range.
            TypeCode.Single => random.Next(10, 21) / 10f,
            TypeCode.String => random.GetItems(["", "Ann", "Zoë", "Жук 7"], 1)[0],
            _ => null,
        };
}
