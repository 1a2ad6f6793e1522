/*
 * Fixes the numbers of social networks and application stores, so reordering members changes no
 * value.
 */
namespace Tarnvale.Common;

public enum SocialNetworkName
{
    GameCenter = 0,
    GooglePlay = 1,
}

public enum ApplicationStoreName
{
    Apple = 0,
    Google = 1,
}
