/*
 * Finds members in one forward pass of Utf8JsonReader, which throws on malformed JSON. A name
 * waits in pendingName until its value begins; a stack holds containers until they close. ValueEnd
 * is exclusive.
 */
using System.Text.Json;

namespace Brasswick.Bench;

/// <summary>Where each member of a JSON text lies, at any depth: its name's opening quote and its value's extent, in UTF-8 bytes.</summary>
public readonly record struct JsonMember(int NameStart, int ValueStart, int ValueEnd)
{
    /// <summary>All members of <paramref name="json"/>, in text order.</summary>
    public static List<JsonMember> Find(byte[] json)
    {
        var members = new List<JsonMember>();
        var open = new Stack<(int Name, int Value, bool IsMember)>();
        var reader = new Utf8JsonReader(json);
        // -1 means no name is waiting, as for the root value and array elements.
        int pendingName = -1;
        while (reader.Read())
        {
            int start = (int)reader.TokenStartIndex;
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    pendingName = start;
                    break;
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    open.Push((pendingName, start, pendingName >= 0));
                    // Cleared so that an array's first element does not take the array's name.
                    pendingName = -1;
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    var (name, value, isMember) = open.Pop();
                    if (isMember)
                    {
                        // Added only on closing, so inner members precede their container:
                        // {"a":{"b":1}} yields b (6, 10, 11), then a (1, 5, 12).
                        members.Add(new JsonMember(name, value, (int)reader.BytesConsumed));
                    }

                    break;
                default:
                    if (pendingName >= 0)
                    {
                        members.Add(new JsonMember(pendingName, start, (int)reader.BytesConsumed));
                        pendingName = -1;
                    }

                    break;
            }
        }

        return members;
    }
}
