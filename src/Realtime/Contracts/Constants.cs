/*
 * Keeps the section name as a const, which other assemblies copy in when they compile.
 */
namespace Tarnvale.Server.Contracts.Pipeline;

public static class Constants
{
    public static class SectionNames
    {
        public const string Runtime = "Runtime";
    }
}
