using System.Diagnostics;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>
/// Installs the pinned font packages with npm and packs one face of each with its licence, and the Japanese phrase table
/// with its own.
/// </summary>
public static class Fonts
{
    public const string MANIFEST = "package.json";

    private const string INSTALL = "install --no-package-lock --no-audit --no-fund --ignore-scripts --prefer-offline";

    private static readonly (string name, string package, string file)[] FACES =
    [
        ("LilitaOne", "lilita-one", "400Regular/LilitaOne_400Regular.ttf"),
        ("Jua", "jua", "400Regular/Jua_400Regular.ttf"),
        ("MPlusRounded", "m-plus-rounded-1c", "800ExtraBold/MPLUSRounded1c_800ExtraBold.ttf"),
    ];

    public static void Bake(Sources sources, Outputs outputs)
    {
        var folder = Path.GetFullPath("../artifacts/fonts", sources.root);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, MANIFEST), sources.Text(MANIFEST));

        // Looking through the sources makes the job run again once npm has been installed.
        var npm = (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(path => Path.Combine(path, OperatingSystem.IsWindows() ? "npm.cmd" : "npm"))
            .FirstOrDefault(sources.Exists);
        if (npm == null || !Install(npm, folder))
        {
            outputs.isProvisional = npm != null;
            var reason = npm == null ? "npm was not found" : "npm could not install the fonts";
            Console.WriteLine(
                $"{sources.Touch(MANIFEST)}: warning CONTENT: {reason}, so the game will use system fonts and guess "
                    + "where Japanese phrases begin from their scripts"
            );
            return;
        }
        foreach (var (name, package, file) in FACES)
        {
            var from = Path.Combine(folder, "node_modules", "@expo-google-fonts", package);
            Pack(Path.Combine(from, file), $"{name}.ttf");
            Pack(Path.Combine(from, "LICENSE_FONT"), $"{name}.LICENSE.txt");
        }
        PhraseTable.Pack(sources, outputs, Path.Combine(folder, "node_modules", PhraseTable.PACKAGE));

        // Written rather than copied, so that the file is newer than the one it replaces.
        void Pack(string file, string name) =>
            File.WriteAllBytes(outputs.Claim($"{AssetStore.FONTS}/{name}"), File.ReadAllBytes(file));
    }

    private static bool Install(string npm, string folder)
    {
        using var process = Process.Start(
            new ProcessStartInfo(npm, $"{INSTALL} --silent") { WorkingDirectory = folder }
        )!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
