namespace Longshot.Engine.Storage;

/// <summary>The kinds of storage failure the player is told apart.</summary>
public enum StorageFaultKind
{
    /// <summary>The disk (or the user's quota) has no room left.</summary>
    DiskFull,

    /// <summary>The folder or file may not be written (permissions, a read-only disk).</summary>
    NoPermission,

    /// <summary>Something else: the message says what.</summary>
    Other,
}

/// <summary>Why something could not be written, sorted into a kind the game can put into words.</summary>
public sealed record StorageFault(StorageFaultKind Kind, string Message)
{
    // errno values as .NET carries them in IOException.HResult on Linux.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;
    private const int NoPermissionErrno = 13;

    /// <summary>Windows' HRESULTs for a full disk.</summary>
    private const int DiskFullWin = unchecked((int)0x80070070);
    private const int HandleDiskFullWin = unchecked((int)0x80070027);

    /// <summary>Sorts an exception thrown by a file operation.</summary>
    public static StorageFault From(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        var kind = exception switch
        {
            UnauthorizedAccessException => StorageFaultKind.NoPermission,
            IOException { HResult: NoSpace or QuotaExceeded or DiskFullWin or HandleDiskFullWin } => StorageFaultKind.DiskFull,
            IOException { HResult: ReadOnlyFileSystem or NoPermissionErrno } => StorageFaultKind.NoPermission,
            _ => StorageFaultKind.Other,
        };
        return new StorageFault(kind, exception.Message);
    }

    /// <summary>A short English reason for log lines and the command line.</summary>
    public string Reason => Kind switch
    {
        StorageFaultKind.DiskFull => "the disk is full",
        StorageFaultKind.NoPermission => "no permission to write there",
        _ => Message,
    };
}
