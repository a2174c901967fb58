/*
 * Reads and writes whole text files, plain or encrypted, by default in a Data folder that is
 * created on first use. The overloads without a folder name pass PersistentDir to the others.
 * Loading ends in LoadPersistentText and saving in TryWrite, and both log a disk fault instead of
 * throwing it.
 */
namespace Thornwhirl.Game;

// Text files of the game's own, in the data folder.
public partial class AssetManager
{
    private string? persistentDir;

    public string PersistentDir =>
        persistentDir ??= Directory.CreateDirectory(Application.dataFolder.PathOf("Data")).FullName;

    public void ClearPersistentAll()
    {
        if (!Directory.Exists(PersistentDir))
            return;
        // Deletes the files directly in the folder; subfolders and their contents stay.
        foreach (var file in Directory.GetFiles(PersistentDir))
            File.Delete(file);
    }

    public string LoadPersistentText(string fileName) => LoadPersistentText(PersistentDir, fileName);

    /// <summary>The whole text, or the empty text when it cannot be had.</summary>
    public string LoadPersistentText(string dirName, string fileName)
    {
        var path = Path.Combine(dirName, fileName);
        // The check for existence does not replace the catch, because the file can vanish or be
        // locked before it is read.
        try
        {
            if (File.Exists(path))
                return File.ReadAllText(path);
            Debug.Log("[ERROR] persistent text file does not exist : " + path);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            Debug.LogError("[ERROR] cannot load persistent text file : " + fault.Message);
        }
        return "";
    }

    public string LoadPersistentTextWithDecryption(string fileName) =>
        LoadPersistentTextWithDecryption(PersistentDir, fileName);

    public string LoadPersistentTextWithDecryption(string dirName, string fileName) =>
        LoadPersistentText(dirName, fileName) is { Length: > 0 } text
            ? StringHelper.DecryptWithAES256(text, $"the file {fileName}")
            : "";

    public void SavePersistentText(string fileName, string content, Action? errorCallback) =>
        TryWrite(() => Path.Combine(PersistentDir, fileName), content, errorCallback);

    public void SavePersistentText(string dirName, string fileName, string content, Action? errorCallback) =>
        TryWrite(() => Path.Combine(dirName, fileName), content, errorCallback);

    public void SavePersistentTextWithEncryption(string fileName, string? content) =>
        SavePersistentTextWithEncryption(PersistentDir, fileName, content);

    public void SavePersistentTextWithEncryption(string dirName, string fileName, string? content)
    {
        // Empty content writes nothing, so a file saved earlier stays as it is. No callback is
        // passed on, so a failed write shows only in the log.
        if (!StringHelper.IsEmpty(content))
            SavePersistentText(dirName, fileName, StringHelper.EncryptWithAES256(content), null);
    }

    private static void TryWrite(Func<string> locate, string content, Action? errorCallback)
    {
        try
        {
            // The path is worked out inside the try, so a fault in creating the data folder or an
            // invalid file name is handled like a failed write.
            AtomicFile.WriteText(locate(), content);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault) || fault is ArgumentException)
        {
            Debug.LogErrorFormat("[ERROR] cannot save persistent text file : {0} {1}", fault.StackTrace, fault.Message);
            errorCallback?.Invoke();
        }
    }
}
