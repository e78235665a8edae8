using System.Runtime.InteropServices;

namespace VuziDadori.Platform.Scenes;

/// <summary>A component that remembers its place in a <see cref="Roster{T}"/>.</summary>
interface IRosterMember
{
    int Slot { get; set; }
}

/// <summary>The live components of a system, packed without gaps. Joining and leaving take constant time.</summary>
sealed class Roster<T>
    where T : class, IRosterMember
{
    // Room from the start, so that joining allocates nothing in ordinary play.
    const int UsualMembers = 1024;

    readonly List<T> members = new(UsualMembers);

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    public void Add(T member)
    {
        member.Slot = members.Count;
        members.Add(member);
    }

    public void Remove(T member)
    {
        var last = members[^1];
        members[last.Slot = member.Slot] = last;
        members.RemoveAt(members.Count - 1);
    }
}
