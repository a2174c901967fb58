using System.Reflection;
using Thornwhirl.Protocol;

namespace Thornwhirl.Game;

/// <summary>
/// Tables being deciphered and parsed on other threads, all at once. Each is parsed from its own text into rows of its
/// own, and what parsing shares (the cipher, the JSON contracts, the links of a row class) is safe to share, so a table
/// comes out as it would on the game's thread. Reading a text, logging and storing stay on the game's thread.
/// </summary>
internal sealed class TableReads
{
    private static readonly MethodInfo PARSE = typeof(TableReads).GetMethod(nameof(Parse))!;

    private readonly Dictionary<Type, (string source, Task<TableRead> read)> _started = [];

    /// <summary>Reads the texts of the tables of these row classes and starts parsing them.</summary>
    public TableReads(IEnumerable<Type> rowClasses)
    {
        foreach (var rowClass in rowClasses)
        {
            if (ConfigManager.SourceOf(rowClass) is not { } source || ConfigManager.TextOf(source) is not { } text)
                continue;
            // Their static constructors register with the launch, which is not to be done from two threads at once.
            System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(rowClass.TypeHandle);
            var parse = PARSE.MakeGenericMethod(rowClass).CreateDelegate<Func<string, TableRead>>();
            _started[rowClass] = (source, Task.Run(() => parse(text)));
        }
    }

    /// <summary>Deciphers and parses a table's text. A text that is not ciphered is parsed as it is.</summary>
    public static TableRead Parse<T>(string text)
        where T : ModelBase
    {
        bool isDeciphered = TextCipher.shared.TryDecrypt(text, out var plain);
        return new(new ModelSet<T>(plain ?? text), isDeciphered ? null : text);
    }

    /// <summary>The table of a row class from a source, once parsed; null when it was not started here.</summary>
    public TableRead? Take(Type rowClass, string source)
    {
        if (!_started.Remove(rowClass, out var started) || started.source != source)
            return null;
        return started.read.GetAwaiter().GetResult();
    }
}

/// <param name="table">The rows, which may be invalid.</param>
/// <param name="undeciphered">The text, when it could not be deciphered.</param>
internal readonly record struct TableRead(object table, string? undeciphered);
