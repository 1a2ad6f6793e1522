/*
 * Binds the native ENet functions and gets the library ready for use. EnsureInitialized comes
 * before any other call: it finds the library file, points the imports of this assembly at it,
 * checks its version and starts ENet. The remaining members are plain imports that work on raw
 * pointers from NativeStructures, so the caller looks after the lifetime of hosts and packets.
 */
using System.Runtime.InteropServices;

namespace Tarnvale.Transport.Native;

/// <summary>The calls into the system's ENet 1.3.</summary>
internal static unsafe partial class LibEnet
{
    private const string Library = "enet";
    private const uint SupportedVersion = 0x0103;

    /// <summary>
    /// Tried from left to right, so the names that carry the ABI number win over the bare one.
    /// </summary>
    private static readonly string[] FileNames = ["libenet.so.7", "libenet.7.dylib", Library];
    /// <summary>
    /// Lazy runs Initialize once, even with several threads waiting, and keeps a thrown exception:
    /// after a failure each later call throws the same one again without another attempt.
    /// </summary>
    private static readonly Lazy<bool> Initialization = new(Initialize);

    public static void EnsureInitialized() => _ = Initialization.Value;

    private static bool Initialize()
    {
        // The query is lazy, so the search stops at the first file that loads and the later names
        // are not opened.
        var handle = FileNames
            .Select(name => NativeLibrary.TryLoad(name, out var loaded) ? loaded : 0)
            .FirstOrDefault(loaded => loaded != 0);
        if (handle == 0)
            throw new TransportException(
                "The ENet library was not found. On Debian and Ubuntu, install the package libenet7."
            );
        // This must precede the first import call, which would otherwise look for the library by
        // its bare name. An assembly accepts only one resolver, another reason to run this once.
        // Returning 0 for other names leaves them to the default search.
        NativeLibrary.SetDllImportResolver(typeof(LibEnet).Assembly, (name, _, _) => name == Library ? handle : 0);

        // The structures are read at fixed offsets, which hold for one series and one pointer size.
        if (enet_linked_version() >> 8 != SupportedVersion || !Environment.Is64BitProcess)
            throw new TransportException("A 64-bit ENet 1.3 is required.");
        return enet_initialize() == 0 ? true : throw new TransportException("ENet could not be initialised.");
    }

    [LibraryImport(Library)]
    private static partial int enet_initialize();

    [LibraryImport(Library)]
    private static partial uint enet_linked_version();

    [LibraryImport(Library)]
    public static partial uint enet_time_get();

    [LibraryImport(Library)]
    public static partial void enet_time_set(uint time);

    [LibraryImport(Library)]
    public static partial NativeHost* enet_host_create(
        NativeAddress* address,
        nuint peerCount,
        nuint channelLimit,
        uint incomingBandwidth,
        uint outgoingBandwidth
    );

    [LibraryImport(Library)]
    public static partial void enet_host_destroy(NativeHost* host);

    [LibraryImport(Library)]
    public static partial NativePeer* enet_host_connect(
        NativeHost* host,
        NativeAddress* address,
        nuint channelCount,
        uint data
    );

    [LibraryImport(Library)]
    public static partial int enet_host_service(NativeHost* host, NativeEvent* result, uint timeoutMs);

    [LibraryImport(Library)]
    public static partial void enet_host_flush(NativeHost* host);

    /// <summary>
    /// With the flags declared in PacketFlags, ENet copies the data, so the buffer need only stay
    /// valid during the call.
    /// </summary>
    [LibraryImport(Library)]
    public static partial NativePacket* enet_packet_create(byte* data, nuint length, PacketFlags flags);

    [LibraryImport(Library)]
    public static partial void enet_packet_destroy(NativePacket* packet);

    /// <summary>
    /// A result of 0 hands the packet over to ENet; after a negative one it still belongs to the
    /// caller, who must destroy it.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int enet_peer_send(NativePeer* peer, byte channel, NativePacket* packet);

    [LibraryImport(Library)]
    public static partial void enet_peer_disconnect(NativePeer* peer, uint data);

    [LibraryImport(Library)]
    public static partial void enet_peer_disconnect_later(NativePeer* peer, uint data);

    [LibraryImport(Library)]
    public static partial void enet_peer_disconnect_now(NativePeer* peer, uint data);

    [LibraryImport(Library)]
    public static partial void enet_peer_reset(NativePeer* peer);

    [LibraryImport(Library)]
    public static partial void enet_peer_throttle_configure(
        NativePeer* peer,
        uint intervalMs,
        uint acceleration,
        uint deceleration
    );

    [LibraryImport(Library)]
    public static partial void enet_peer_timeout(NativePeer* peer, uint limit, uint minimumMs, uint maximumMs);
}
