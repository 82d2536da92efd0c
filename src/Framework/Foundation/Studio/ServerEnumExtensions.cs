/*
 * Maps enumeration members to server codes and back, using the ServerEnum attribute on each
 * member.
 */
using Quendra;

namespace Orrindel.Utils;

public static class ServerEnumExtensions
{
    public static int ToServer(this Enum val) =>
        val.GetAttribute<ServerEnum>()?.ServerVal
        ?? throw new InvalidOperationException($"{val.GetType().Name}.{val} has no server code.");

    /// <summary>An unknown code gives the first member.</summary>
    public static T FromServer<T>(int val)
        where T : struct, Enum
    {
        // The search calls ToServer member by member, so one without a code throws if reached
        // before a match.
        List<T> members = [.. QuendraUtilities.GetEnumValues<T>()];
        return members.FirstOrDefault(member => member.ToServer() == val, members[0]);
    }
}
