using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Controls;

/// <summary>Rows or columns of equal length, in which placeholders stand where no item has come yet.</summary>
internal sealed class PaddedLines(Element container, Func<Element> createLine, Func<Element> createPlaceholder)
{
    private readonly ElementPool<Element> lines = new(container, createLine);
    private readonly ElementPool<Element> placeholders = new(container, createPlaceholder);
    private readonly Queue<Element> vacancies = [];

    public int Count => lines.Spawned.Count;

    public Element AddLine(int slots)
    {
        var line = lines.Spawn();
        for (var i = 0; i < slots; i++)
            vacancies.Enqueue(placeholders.Spawn(line));
        return line;
    }

    /// <summary>Puts an item in the place of the first placeholder, adding a line if none is left.</summary>
    public void Place(Element item, int slotsPerLine)
    {
        if (vacancies.Count == 0)
            AddLine(slotsPerLine);
        var vacancy = vacancies.Dequeue();
        vacancy.ParentElement!.Add(item).SiblingIndex = vacancy.SiblingIndex;
        placeholders.Despawn(vacancy);
    }

    /// <summary>Items are not destroyed: those that their owner has not taken back are set aside, switched off.</summary>
    public void Clear()
    {
        vacancies.Clear();
        placeholders.DespawnAll();
        foreach (var item in lines.Spawned.SelectMany(line => line.Children).ToArray())
        {
            item.SetActive(false);
            container.AddChild(item);
        }

        lines.DespawnAll();
    }
}
