namespace Lotus.Client.Tables;

/// <summary>The items that a table's recipes consume, so that the inventory can mark them without a scan.</summary>
internal sealed class MaterialSet
{
    private readonly HashSet<int> _items = [];

    public bool Contains(int itemIndex) => _items.Contains(itemIndex);

    /// <summary>Ignores indexes below 1, which stand for an unused place in a recipe.</summary>
    public void Add(int itemIndex)
    {
        if (itemIndex > 0)
            _items.Add(itemIndex);
    }

    public void Reset<TRecipe>(IEnumerable<TRecipe> recipes, Func<TRecipe, int[]> materialsOf)
    {
        _items.Clear();
        foreach (int itemIndex in recipes.SelectMany(materialsOf))
            Add(itemIndex);
    }
}
