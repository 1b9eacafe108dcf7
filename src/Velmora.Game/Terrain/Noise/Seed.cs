namespace Kelvane2D;

/// <summary>A seed of the terrain's noise, and where its value comes from.</summary>
public sealed class Seed
{
    public enum Type
    {
        master,
        constant,
        random,
    }

    public int value;
    public Type type;

    public static Seed Constant(int value) => new() { value = value, type = Type.constant };

    public void initialize(int master) => value = type switch
    {
        Type.master => master,
        Type.random => Dice.Range(int.MinValue, int.MaxValue),
        _ => value,
    };
}
