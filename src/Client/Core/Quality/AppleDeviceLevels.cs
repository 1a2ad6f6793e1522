/*
 * Sorts Apple models into quality levels 0 to 2 by finding which of three lists holds the
 * identifier. QualityManager.SetIOSQualityLevel stores the answer as the display's quality level.
 */
namespace Tarnvale.Client.Core.Quality;

/// <summary>Quality levels of Apple devices by model identifier. A model that is not listed is newer than these.</summary>
internal static class AppleDeviceLevels
{
    /// <summary>
    /// Given to unlisted models. It equals the last index of ModelsByLevel, so it has to grow if a
    /// list is added.
    /// </summary>
    private const int Highest = 2;

    /// <summary>
    /// The position of a list is its level, so the order of the lists carries meaning.
    /// </summary>
    private static readonly string[] ModelsByLevel =
    [
        """
            iPhone1,1 iPhone1,2 iPhone2,1 iPhone3,1 iPhone3,2 iPhone3,3 iPhone4,1 iPhone5,1 iPhone5,2
            iPhone5,3 iPhone5,4 iPhone6,1 iPhone6,2 iPhone7,1 iPhone7,2 iPod1,1 iPod2,1 iPod3,1
            iPod4,1 iPod5,1 iPad1,1 iPad1,2 iPad2,1 iPad2,2 iPad2,3 iPad2,4 iPad3,1
            iPad3,2 iPad3,3 iPad2,5 iPad2,6 iPad2,7 iPad3,4 iPad3,5 iPad3,6 iPad4,1
            iPad4,2 iPad4,3 iPad4,4 iPad4,5 iPad4,6 iPad4,7 iPad4,8 iPad4,9 iPad5,1
            iPad5,2 iPad5,3 iPad5,4
            """,
        """
            iPhone8,1 iPhone8,2 iPhone8,4 iPhone9,1 iPhone9,2 iPhone9,3 iPhone9,4 iPhone10,3 iPhone10,6
            iPod7,1 iPad6,3 iPad6,4 iPad6,7 iPad6,8 iPad6,11 iPad6,12 iPad7,1 iPad7,2
            iPad7,3 iPad7,4 iPad7,5 iPad7,6 iPad7,11 iPad7,12
            """,
        """
            iPhone10,1 iPhone10,2 iPhone10,4 iPhone10,5 iPhone11,2 iPhone11,4 iPhone11,6 iPhone11,8 iPhone12,1
            iPhone12,3 iPhone12,5 iPod9,1 iPad8,1 iPad8,2 iPad8,3 iPad8,4 iPad8,5 iPad8,6
            iPad8,7 iPad8,8 iPad11,1 iPad11,2 iPad11,3 iPad11,4
            """,
    ];

    /// <summary>
    /// Split cuts at white space and line breaks, and Contains compares whole names with case, so
    /// "iPhone1,1" does not match "iPhone11,2". "iPhone9,1" is in the second list and gives 1;
    /// "iPhone13,1" is in none, FindIndex gives -1, and the result is 2.
    /// </summary>
    public static int Of(string model) =>
        Array.FindIndex(ModelsByLevel, models => models.Split().Contains(model)) is >= 0 and var level
            ? level
            : Highest;
}
