/*
 * Turns property lists into plain .NET values and back. Read looks at the first bytes and hands
 * the list either to the XML path, where Value and Dictionary call each other down the element
 * tree, or to the nested BinaryReader, which follows numbered references from the top object. Both
 * paths give the same types, with integers as long and arrays as List of object, so callers need
 * not know which form they had. Write goes the other way, choosing each element by the value's
 * runtime type.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using System.Xml;

namespace FishHall.Packaging.Mac;

/// <summary>
/// Property lists, as the Mac keeps settings and seals: read in either of their forms, XML or binary, and written as XML.
/// Their values are strings, integers, reals, booleans, dates, data (byte arrays), arrays (lists) and dictionaries.
/// </summary>
public static class PropertyList
{
    /// <summary>
    /// The blank line before the closing quotes is part of the text: it ends the head with a
    /// newline, so the top value starts on its own line.
    /// </summary>
    private const string Head = """
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">

        """;

    /// <summary>The list's top value; a list that does not parse throws <see cref="InvalidDataException"/>.</summary>
    public static object Read(byte[] bytes)
    {
        // The parsers fail in many ways on malformed input: a binary list under 32 bytes, for one,
        // asks for a span with a negative start, which is an ArgumentException. All those listed
        // below become one type for callers.
        try
        {
            return bytes.AsSpan().StartsWith("bplist00"u8) ? new BinaryReader(bytes).Top() : ReadXml(bytes);
        }
        catch (Exception error) when (error is XmlException or FormatException or ArgumentException or IndexOutOfRangeException or OverflowException or InvalidCastException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>A dictionary written with its keys in order, as the Mac's own writer has them.</summary>
    public static byte[] Write(object top)
    {
        var text = new StringBuilder(Head);
        Write(text, top, 0);
        text.Append("</plist>\n");
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>
    /// Each call writes whole lines, its own indent and newline included, so containers only have
    /// to pass depth + 1. A dictionary at depth 1 has its tags after one tab, its keys and values
    /// after two.
    /// </summary>
    private static void Write(StringBuilder text, object value, int depth)
    {
        var indent = new string('\t', depth);
        switch (value)
        {
            case IDictionary<string, object> dictionary:
                text.Append(indent).Append("<dict>\n");
                // Ordinal order makes the bytes the same however the dictionary was filled,
                // whatever the culture; "Z" comes before "a".
                foreach (var (key, item) in dictionary.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                {
                    text.Append(indent).Append("\t<key>").Append(Escape(key)).Append("</key>\n");
                    Write(text, item, depth + 1);
                }

                text.Append(indent).Append("</dict>\n");
                break;
            case IList<object> array:
                text.Append(indent).Append("<array>\n");
                foreach (var item in array)
                {
                    Write(text, item, depth + 1);
                }

                text.Append(indent).Append("</array>\n");
                break;
            case string s:
                text.Append(indent).Append("<string>").Append(Escape(s)).Append("</string>\n");
                break;
            case byte[] data:
                text.Append(indent).Append("<data>").Append(Convert.ToBase64String(data)).Append("</data>\n");
                break;
            case bool flag:
                text.Append(indent).Append(flag ? "<true/>\n" : "<false/>\n");
                break;
            case long or int:
                text.Append(indent).Append("<integer>").Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append("</integer>\n");
                break;
            // "R" gives text that parses back to the same double, and a whole number has no
            // decimal point: 1010.0 becomes 1010.
            case double real:
                text.Append(indent).Append("<real>").Append(real.ToString("R", CultureInfo.InvariantCulture)).Append("</real>\n");
                break;
            default:
                throw new ArgumentException($"A property list holds no {value.GetType().Name}.");
        }
    }

    /// <summary>
    /// The ampersand has to go first: replaced last, it would also change the ampersands that the
    /// other two escapes bring in.
    /// </summary>
    private static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");

    private static object ReadXml(byte[] bytes)
    {
        // Property lists carry a DOCTYPE, which the reader's default setting refuses. Ignore skips
        // it, and without a resolver nothing is fetched from the address that it names.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        using var reader = XmlReader.Create(new MemoryStream(bytes), settings);
        var document = new XmlDocument { XmlResolver = null };
        document.Load(reader);
        var root = document.DocumentElement is { Name: "plist" } plist ? plist : throw new FormatException("Its root is no <plist>.");
        var values = Elements(root).ToList();
        return values.Count == 1 ? Value(values[0]) : throw new FormatException("A <plist> holds one value.");
    }

    /// <summary>
    /// Leaves out whitespace and comments between elements, so that indentation counts neither as a
    /// value nor as half of a pair.
    /// </summary>
    private static IEnumerable<XmlElement> Elements(XmlNode node) => node.ChildNodes.OfType<XmlElement>();

    /// <summary>
    /// Numbers are trimmed first because their styles or layout may not allow for line breaks
    /// around them, while a string keeps its whitespace. An integer too large for a long overflows,
    /// which Read reports as invalid data.
    /// </summary>
    private static object Value(XmlElement element) => element.Name switch
    {
        "dict" => Dictionary(element),
        "array" => Elements(element).Select(Value).ToList(),
        "string" => element.InnerText,
        "data" => Convert.FromBase64String(string.Concat(element.InnerText.Where(c => !char.IsWhiteSpace(c)))),
        "integer" => long.Parse(element.InnerText.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture),
        "real" => double.Parse(element.InnerText.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture),
        "date" => DateTime.Parse(element.InnerText.Trim(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal),
        "true" => true,
        "false" => false,
        _ => throw new FormatException($"<{element.Name}> is no property list value."),
    };

    private static Dictionary<string, object> Dictionary(XmlElement element)
    {
        var items = Elements(element).ToList();
        var dictionary = new Dictionary<string, object>(StringComparer.Ordinal);
        for (var n = 0; n < items.Count; n += 2)
        {
            // With three children, n = 2 finds a key but n + 1 equals the count, so a last key
            // without its value is refused. A key that comes twice makes Add below throw.
            if (items[n].Name != "key" || n + 1 == items.Count)
            {
                throw new FormatException("A <dict> holds pairs of a <key> and a value.");
            }

            dictionary.Add(items[n].InnerText, Value(items[n + 1]));
        }

        return dictionary;
    }

    // The binary form: objects, a table of their offsets, and a trailer that says how wide its numbers are.
    private sealed class BinaryReader
    {
        private readonly byte[] bytes;
        /// <summary>
        /// Widths in bytes: of an entry in the offset table, and of a reference from an array or
        /// dictionary to an object.
        /// </summary>
        private readonly int offsetSize, referenceSize;
        /// <summary>
        /// How many objects there are, the index of the top one, and the byte at which the offset
        /// table starts.
        /// </summary>
        private readonly long count, top, table;
        /// <summary>
        /// The objects being read at this moment, from the top one down to the current one; meeting
        /// one of them again means a cycle.
        /// </summary>
        private readonly HashSet<long> open = [];

        public BinaryReader(byte[] bytes)
        {
            this.bytes = bytes;
            // The trailer is the last 32 bytes: the two widths at 6 and 7, then three 8-byte
            // numbers at 8, 16 and 24.
            var trailer = bytes.AsSpan(bytes.Length - 32);
            (offsetSize, referenceSize) = (trailer[6], trailer[7]);
            (count, top, table) = (Number(trailer[8..], 8), Number(trailer[16..], 8), Number(trailer[24..], 8));
            if (offsetSize is < 1 or > 8 || referenceSize is < 1 or > 8 || top >= count || table + (count * offsetSize) > bytes.Length - 32)
            {
                throw new FormatException("Its trailer does not fit the file.");
            }
        }

        public object Top() => Object(top);

        /// <summary>
        /// Big-endian: the bytes 01 2C give (1 &lt;&lt; 8) | 0x2C = 300. Eight bytes with the top
        /// bit set come out negative, as the format stores negative integers.
        /// </summary>
        private static long Number(ReadOnlySpan<byte> span, int width)
        {
            long value = 0;
            for (var n = 0; n < width; n++)
            {
                value = (value << 8) | span[n];
            }

            return value;
        }

        /// <summary>
        /// A reference is an index into the offset table, not a place in the file; the table's
        /// entry gives the place.
        /// </summary>
        private object Object(long reference)
        {
            if (reference < 0 || reference >= count || !open.Add(reference))
            {
                throw new FormatException("An object refers outside the file, or to itself.");
            }

            var at = (int)Number(bytes.AsSpan((int)(table + (reference * offsetSize))), offsetSize);
            var value = ObjectAt(at);
            // Objects may be shared, as when two keys have the same string, so a finished one must
            // be released or its second use would look like a cycle.
            open.Remove(reference);
            return value;
        }

        private object ObjectAt(int at)
        {
            int marker = bytes[at], kind = marker >> 4, low = marker & 0xf;
            var start = at + 1;
            // A low half of 15 means that the count did not fit and follows as an integer object.
            // For 5F 10 14 the width is 1 << 0 = 1, the count 0x14 = 20, and the text starts at at
            // + 3.
            if (kind is 0x4 or 0x5 or 0x6 or 0xa or 0xd && low == 0xf)
            {
                var width = 1 << (bytes[start] & 0xf);
                low = checked((int)Number(bytes.AsSpan(start + 1), width));
                start += 1 + width;
            }

            // Here low is a count, a power of two for a width, or the value itself. UTF-16 text
            // counts 2-byte units, hence low * 2. A dictionary lists all its key references before
            // its value references: with two pairs, keys are 0 and 1, values 2 and 3. A key that
            // is no string fails the cast.
            return kind switch
            {
                0x0 when low is 8 or 9 => low == 9,
                0x1 => Number(bytes.AsSpan(start), 1 << low),
                0x2 when low == 3 => BinaryPrimitives.ReadDoubleBigEndian(bytes.AsSpan(start)),
                0x2 when low == 2 => (double)BinaryPrimitives.ReadSingleBigEndian(bytes.AsSpan(start)),
                0x3 => new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds(BinaryPrimitives.ReadDoubleBigEndian(bytes.AsSpan(start))),
                0x4 => bytes.AsSpan(start, low).ToArray(),
                0x5 => Encoding.ASCII.GetString(bytes, start, low),
                0x6 => Encoding.BigEndianUnicode.GetString(bytes, start, low * 2),
                0xa => Enumerable.Range(0, low).Select(n => Object(Reference(start, n))).ToList(),
                0xd => Enumerable.Range(0, low).ToDictionary(n => (string)Object(Reference(start, n)), n => Object(Reference(start, low + n)), StringComparer.Ordinal),
                _ => throw new FormatException($"Object marker 0x{marker:x2} is not known."),
            };
        }

        private long Reference(int start, int n) => Number(bytes.AsSpan(start + (n * referenceSize)), referenceSize);
    }
}
