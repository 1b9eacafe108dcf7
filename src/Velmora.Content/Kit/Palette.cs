namespace Velmora.Content;

/// <summary>The colours of the user interface.</summary>
public static class Palette
{
    /// <summary>Every outline, and text on panels.</summary>
    public static readonly Rgba Ink = Rgba.Hex(0x23203a);
    public static readonly Rgba FadedInk = Rgba.Hex(0x857a76);
    public static readonly Rgba Cream = Rgba.Hex(0xfff6e0);

    /// <summary>A strip set into a panel.</summary>
    public static readonly Rgba Sand = Rgba.Hex(0xf3e2bb);
    public static readonly Rgba PanelLip = Rgba.Hex(0xe0c490);
    public static readonly Rgba RibbonTop = Rgba.Hex(0xff7a59);
    public static readonly Rgba RibbonBottom = Rgba.Hex(0xd92f35);
    public static readonly Rgba Gold = Rgba.Hex(0xffe45c);
    public static readonly Rgba Lime = Rgba.Hex(0x8be04e);

    /// <summary>Behind a counter or a bar that lies over the world.</summary>
    public static readonly Rgba Smoke = Ink.Faded(0.55f);
    public static readonly Rgba Dim = Rgba.Black.Faded(0.55f);
}
