using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>The files that one job writes into the baked folder.</summary>
public sealed class Outputs(string root)
{
    /// <summary>Paths within the baked folder.</summary>
    public List<string> files { get; } = [];

    /// <summary>Set by a job that did without something, so that the next build tries it again.</summary>
    public bool isProvisional { get; set; }

    /// <summary>Claims a path within the baked folder and returns it in full, ready to be written.</summary>
    public string Claim(string path)
    {
        files.Add(path);
        path = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    public void WriteText(string path, string text) => File.WriteAllText(Claim(path + TextAsset.EXTENSION), text);
}
