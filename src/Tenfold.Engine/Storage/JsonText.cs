using System.Text;
using System.Text.Json;

namespace Tenfold.Engine.Storage;

/// <summary>
/// Stored JSON as a hand edit or a damaged disk can leave it: a text whose escape cannot be decoded, or a value nested
/// deeper than the reader goes, must cost that value alone, never the document around it.
/// </summary>
public static class JsonText
{
    // Two low surrogates: no escape before them can pair with both, so the text never decodes by chance.
    private const string Undecodable = @"\udc00\udc00";

    // The reader refuses a document nested deeper than 64 levels, and no record nests nearly as deep.
    private const int DeepestNesting = 32;

    /// <summary>How stored JSON is read: a comma before a closing bracket, as a hand edit leaves one, costs nothing.</summary>
    public static readonly JsonDocumentOptions Reading = new() { AllowTrailingCommas = true };

    /// <summary>
    /// The text with every escape that is no JSON escape, and every raw control character inside a string, replaced by one
    /// that the reader takes but cannot decode, and every list or object nested deeper than any record by a string of it,
    /// so that only the value that holds it fails to read.
    /// </summary>
    public static string MarkUnreadable(string text)
    {
        StringBuilder? marked = null;
        int copied = 0;
        int depth = 0;
        bool inString = false;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            int bad;
            string mark = Undecodable;
            if (!inString)
            {
                if (c == '"')
                {
                    inString = true;
                    continue;
                }

                if (c is ']' or '}')
                {
                    depth--;
                }

                if (c is not ('[' or '{') || ++depth <= DeepestNesting)
                {
                    continue;
                }

                depth--;
                bad = EndOfValue(text, i) - i;
                mark = $"\"{Undecodable}\"";
            }
            else if (c == '"')
            {
                inString = false;
                continue;
            }
            else if (c == '\\' && i + 1 < text.Length)
            {
                int length = EscapeLength(text, i);
                if (length > 0)
                {
                    i += length - 1;
                    continue;
                }

                bad = 2;
            }
            else if (c < ' ')
            {
                bad = 1;
            }
            else
            {
                continue;
            }

            marked ??= new StringBuilder(text.Length + Undecodable.Length);
            marked.Append(text, copied, i - copied).Append(mark);
            copied = i + bad;
            i = copied - 1;
        }

        return marked is null ? text : marked.Append(text, copied, text.Length - copied).ToString();
    }

    /// <summary>Whether a value's JSON, as <see cref="MarkUnreadable"/> left it, holds anything that cannot be read.</summary>
    public static bool HoldsUnreadable(string json) => json.Contains(Undecodable, StringComparison.Ordinal);

    /// <summary>A member's name, unless it holds an escape that cannot be decoded.</summary>
    public static bool TryName(JsonProperty property, out string name)
    {
        try
        {
            name = property.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = "";
            return false;
        }
    }

    /// <summary>A string's text, unless it holds an escape that cannot be decoded, such as half of a surrogate pair.</summary>
    public static bool TryString(JsonElement element, out string text)
    {
        try
        {
            text = element.GetString() ?? "";
            return true;
        }
        catch (InvalidOperationException)
        {
            text = "";
            return false;
        }
    }

    private static int EscapeLength(string text, int at) => text[at + 1] switch
    {
        '"' or '\\' or '/' or 'b' or 'f' or 'n' or 'r' or 't' => 2,
        'u' when at + 6 <= text.Length && text.AsSpan(at + 2, 4).ContainsAnyExcept("0123456789abcdefABCDEF") is false => 6,
        _ => 0,
    };

    // Just past the bracket that closes the list or object opening at the index; the text's end when none does.
    private static int EndOfValue(string text, int at)
    {
        int depth = 0;
        bool inString = false;
        for (int i = at; i < text.Length; i++)
        {
            char c = text[i];
            if (inString)
            {
                if (c == '\\')
                {
                    i++;
                }
                else if (c == '"')
                {
                    inString = false;
                }
            }
            else if (c == '"')
            {
                inString = true;
            }
            else if (c is '[' or '{')
            {
                depth++;
            }
            else if (c is ']' or '}' && --depth == 0)
            {
                return i + 1;
            }
        }

        return text.Length;
    }
}
