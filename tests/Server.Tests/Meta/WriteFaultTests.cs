using Microsoft.Data.Sqlite;
using Tarnvale.Server.Meta.Accounts;
using static SQLitePCL.raw;

namespace Tarnvale.Server.Tests.Meta;

public sealed class WriteFaultTests
{
    // A failing read is told as the fault that it is, not as a disk that takes no more.
    [Theory]
    [InlineData(SQLITE_FULL, SQLITE_FULL, true)]
    [InlineData(SQLITE_READONLY, SQLITE_READONLY, true)]
    [InlineData(SQLITE_IOERR, SQLITE_IOERR_WRITE, true)]
    [InlineData(SQLITE_IOERR, SQLITE_IOERR_FSYNC, true)]
    [InlineData(SQLITE_IOERR, SQLITE_IOERR_READ, false)]
    [InlineData(SQLITE_IOERR, SQLITE_IOERR_SHORT_READ, false)]
    [InlineData(SQLITE_CORRUPT, SQLITE_CORRUPT, false)]
    public void Only_a_fault_on_writing_is_a_write_fault(int code, int extended, bool isWriteFault) =>
        Assert.Equal(isWriteFault, AccountStore.IsWriteFault(new SqliteException("disk I/O error", code, extended)));
}
