namespace Kelvane2D;

/// <summary>Walks item rules over a block, and creates what they decided.</summary>
internal static class ItemScatter
{
    public static GenericQueue<ItemInstantiationData> Decide(List<ItemSet> rules, Block block, bool rightSide)
    {
        rules.RemoveAll(rule => rule.wasted);

        var decided = new GenericQueue<ItemInstantiationData>();
        float left = block.Object.LocalPosition.X;
        float right = left + block.width;
        foreach (ItemSet? rule in rules.Where(rule => rule.distance > 0 && !rule.BlockToFilter(block)))
        {
            IEnumerable<float> grid = rightSide ? Grid(left, right, rule.distance) : Grid(-right, -left, rule.distance).Select(x => -x);
            foreach (float x in grid)
            {
                if (rule.generate(x, left, right, block) is { } item)
                    decided.push(item);
            }
        }

        return decided;
    }

    public static SceneObject? Create(ItemInstantiationData data)
    {
        if (data.item?.Invoke() is not { } item)
            return null;

        // Switched off until it stands in place, so that its creation hooks see its final pose.
        bool isActive = item.Active;
        item.Active = false;
        data.block.place_object(data.placement, item, data.align_to_normal);
        if (data.do_offset)
        {
            item.Position += new Vector2(data.offset.X, data.offset.Y);
            item.Depth += data.offset.Z;
        }

        if (data.do_scale)
            item.LocalScale *= data.scale;
        if (data.do_rotation)
            item.Rotation += data.rotation;
        if (!data.block_as_parrent)
            item.MoveUnder(data.block.Object.Parent, keepWorldPose: true);

        item.Active = isActive;
        return item;
    }

    /// <summary>The multiples of the spacing from <paramref name="from"/> up to, but not including, <paramref name="limit"/>.</summary>
    private static IEnumerable<float> Grid(float from, float limit, float spacing)
    {
        for (long n = (long)MathF.Ceiling(from / spacing); n * spacing < limit; n++)
            yield return n * spacing;
    }
}
