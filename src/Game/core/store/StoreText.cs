using System.Globalization;
using System.Text;

namespace Varnorix.Game.Store;

/// <summary>
/// The text form of a store table: entries "key : value : type" joined by " ; ", with ";", ":" and
/// backslashes in keys and values escaped so that the separators stay unambiguous.
/// </summary>
public static class StoreText
{
    public const string EntrySeparator = " ; ";
    public const string PartSeparator = " : ";
    public const string StringType = "System.String";

    public static readonly string[] Seperators = [";", ":"];

    public static string EscapeNonSeperators(string inputToEscape, string[] seperators)
    {
        if (inputToEscape.AsSpan().IndexOfAny('\\', ';', ':') < 0) return inputToEscape;
        string escaped = inputToEscape.Replace("\\", "\\\\", StringComparison.Ordinal);
        foreach (string seperator in seperators)
            escaped = escaped.Replace(seperator, "\\" + seperator, StringComparison.Ordinal);
        return escaped;
    }

    public static string DeEscapeNonSeperators(string inputToDeEscape, string[] seperators)
    {
        if (!inputToDeEscape.Contains('\\', StringComparison.Ordinal)) return inputToDeEscape;
        string plain = inputToDeEscape;
        foreach (string seperator in seperators)
            plain = plain.Replace("\\" + seperator, seperator, StringComparison.Ordinal);
        return plain.Replace("\\\\", "\\", StringComparison.Ordinal);
    }

    /// <summary>The store text of a table, entries in the table's own order.</summary>
    public static string Serialize(IEnumerable<KeyValuePair<string, object>> table)
    {
        var text = new StringBuilder(256 * 1024);
        foreach (var (key, value) in table)
        {
            if (text.Length > 0) text.Append(EntrySeparator);
            text.Append(EscapeNonSeperators(key, Seperators))
                .Append(PartSeparator)
                .Append(EscapeNonSeperators(TextOf(value), Seperators))
                .Append(PartSeparator)
                .Append(TypeNameOf(value));
        }
        return text.ToString();
    }

    /// <summary>
    /// Reads a store text into a new table. Throws <see cref="StoreFormatException"/> when the text
    /// cannot be a store written by the game (a damaged or foreign file).
    /// </summary>
    public static Dictionary<string, object> Deserialize(string serializedInput, Action<string> log)
    {
        var table = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (string entry in serializedInput.Split(EntrySeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = entry.Split(PartSeparator);
            if (parts.Length < 3)
                throw new StoreFormatException("an entry has " + parts.Length + " parts");
            string key = DeEscapeNonSeperators(parts[0], Seperators);
            object value = GetTypeValue(parts[2], DeEscapeNonSeperators(parts[1], Seperators), log)
                ?? throw new StoreFormatException("an entry has an unsupported type");
            if (!table.TryAdd(key, value))
                throw new StoreFormatException("a key occurs twice");
            if (parts.Length > 3)
                log("SaveStore::Deserialize() parameterContent has " + parts.Length.ToString(CultureInfo.InvariantCulture) + " elements");
        }
        return table;
    }

    /// <summary>The value of a stored entry by its type name; null for an unknown name.</summary>
    public static object? GetTypeValue(string typeName, string value, Action<string> log)
    {
        try
        {
            switch (typeName)
            {
                case StringType: return value;
                case "System.Int32": return int.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture);
                case "System.Boolean": return bool.Parse(value);
                case "System.Single": return float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);
                case "System.Int64": return long.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture);
            }
        }
        catch (FormatException)
        {
            throw new StoreFormatException("a value does not convert to " + typeName);
        }
        catch (OverflowException)
        {
            throw new StoreFormatException("a value does not fit " + typeName);
        }
        log("Unsupported type: " + (IsTypeToken(typeName) ? typeName : "(unreadable)"));
        return null;
    }

    /// <summary>The text form of a stored value: text as it is, numbers in invariant decimal.</summary>
    public static string TextOf(object value) => value switch
    {
        string s => s,
        int i => i.ToString(CultureInfo.InvariantCulture),
        long l => l.ToString(CultureInfo.InvariantCulture),
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        bool b => b ? "True" : "False",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private static string TypeNameOf(object value) => value switch
    {
        string => StringType,
        int => "System.Int32",
        long => "System.Int64",
        float => "System.Single",
        bool => "System.Boolean",
        _ => StringType,
    };

    // A damaged file's type part may hold anything; only a plain type token is worth a log line.
    private static bool IsTypeToken(string typeName) =>
        typeName.Length is > 0 and <= 40 && typeName.All(c => char.IsAsciiLetterOrDigit(c) || c == '.');
}

/// <summary>A store text that the game cannot have written.</summary>
public sealed class StoreFormatException(string message) : Exception(message);
