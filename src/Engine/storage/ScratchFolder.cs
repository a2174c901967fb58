namespace Thornwhirl.Engine;

/// <summary>The data folder of a launch that was given none. It is deleted when the launch ends.</summary>
internal sealed class ScratchFolder : EngineSystem
{
    public DataFolder folder { get; } = DataFolder.Open(Directory.CreateTempSubdirectory("thornwhirl").FullName);

    protected internal override void OnShutdown()
    {
        folder.Dispose();
        Directory.Delete(folder.path, recursive: true);
    }
}
