using nkast.Aether.Physics2D.Dynamics;

namespace Velmora.Engine;

/// <summary>Which layers meet which. Every pair meets unless told otherwise; objects without a layer form a layer too.</summary>
public sealed class LayerMatrix
{
    private const int MaxLayers = 31;

    private readonly List<string?> names = [null];
    private readonly int[] masks = [.. Enumerable.Repeat((int)Category.All, MaxLayers)];

    /// <summary>Lets the two layers, which may be one and the same, pass through each other.</summary>
    public void Separate(string layer, string other)
    {
        masks[IndexOf(layer)] &= ~(1 << IndexOf(other));
        masks[IndexOf(other)] &= ~(1 << IndexOf(layer));
    }

    /// <summary>Lets the layer meet the others named and nothing else.</summary>
    public void Restrict(string layer, params string[] others) => masks[IndexOf(layer)] &= others.Aggregate(0, (mask, other) => mask | 1 << IndexOf(other));

    internal void Apply(string? layer, Fixture fixture)
    {
        int index = IndexOf(layer);
        fixture.CollisionCategories = (Category)(1 << index);
        fixture.CollidesWith = (Category)masks[index];
    }

    private int IndexOf(string? layer)
    {
        if (!names.Contains(layer))
            names.Add(names.Count < MaxLayers ? layer : throw new InvalidOperationException($"There is no room for the layer \"{layer}\"."));
        return names.IndexOf(layer);
    }
}
