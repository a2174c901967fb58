namespace Thornwhirl.Engine;

/// <summary>Something that happened to the saved state and that the player should be told.</summary>
/// <param name="detail">Where the unreadable file now lies, or why the write failed.</param>
public sealed record StorageNotice(StorageNotice.Kind kind, string detail)
{
    public enum Kind
    {
        /// <summary>The file was unreadable; the copy from the save before was loaded.</summary>
        RestoredPrevious,

        /// <summary>Neither the file nor its previous copy was readable; the store is empty.</summary>
        StartedAfresh,

        /// <summary>A write failed. It is tried again until it succeeds.</summary>
        WriteFailed,
    }
}
