/*
 * Each component stores its own index in the list, so leaving needs no search. Remove only blanks
 * the entry, which keeps the other indexes valid during a round. The next Send closes the gaps
 * before it starts.
 */
using System.Runtime.CompilerServices;

namespace Veltarra.Engine.Scenes;

[InlineArray(Notices.RecurringCount)]
internal struct NoticeSlots
{
    private int slot;
}

/// <summary>The components that hear one recurring notice, in joining order. They may join and leave during a round.</summary>
internal sealed class NoticeList(Notice notice)
{
    private readonly List<Component?> members = [];
    private bool hasGaps;

    public void Add(Component component)
    {
        if (!component.Hears(notice))
            return;

        component.Slots[(int)notice] = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        if (!component.Hears(notice))
            return;

        members[component.Slots[(int)notice]] = null;
        hasGaps = true;
    }

    public void Send()
    {
        if (hasGaps)
            CloseGaps();

        // The count is fixed first, so a component that joins during the round waits for the next
        // one.
        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Send(notice);
    }

    private void CloseGaps()
    {
        members.RemoveAll(static member => member is null);
        // After A, null, C closes up, C's slot goes from 2 to 1.
        for (var i = 0; i < members.Count; i++)
            members[i]!.Slots[(int)notice] = i;
        hasGaps = false;
    }
}
