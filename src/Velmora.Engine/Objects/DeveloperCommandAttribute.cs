namespace Velmora.Engine;

/// <summary>Offers a component's parameterless method in the developer panel. One that returns a routine's steps is run as a routine.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DeveloperCommandAttribute(string title) : Attribute
{
    public string Title => title;
}
