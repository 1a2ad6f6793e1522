using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Tarnvale.Common.Logging;

/// <summary>Marks a type as a log category.</summary>
public interface ICategoryLog;

/// <summary>Holds the logger factory of the process. Every category is silent until <see cref="Setup"/>.</summary>
public static class StaticLog
{
    public static ILoggerFactory Factory { get; private set; } = NullLoggerFactory.Instance;

    public static void Setup(ILoggerFactory factory) => Factory = factory;

    /// <summary>Names the shared categories, then the client's, without binding any of them.</summary>
    public static IReadOnlyList<string> GetCategories() =>
        [
            .. typeof(ICategoryLog)
                .Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(ICategoryLog)))
                .OrderBy(type => type.Namespace != typeof(ICategoryLog).Namespace)
                .ThenBy(type => type.Name, StringComparer.Ordinal)
                .Select(CategoryOf),
        ];

    internal static string CategoryOf(Type type) => type.Name.Replace("Log", "");
}
