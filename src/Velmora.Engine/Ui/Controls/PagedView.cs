namespace Velmora.Engine;

/// <summary>A horizontal scroll view that comes to rest on a page. Each child of the content is a page, and they are evenly spaced from end to end.</summary>
public sealed class PagedView(SceneObject content) : ScrollView(content, Axis.Horizontal)
{
    /// <summary>How many frames of its speed a flick is taken to carry on for.</summary>
    private const float FlickFrames = 20;
    private const float SettleShare = 0.18f;

    /// <summary>The part of a notch that has turned no page yet: a touchpad scrolls in many small steps.</summary>
    private float wheelRest;

    /// <summary>The page it rests on or is heading for, counted from 0.</summary>
    public int CurrentPage { get; private set; }

    public int PageCount => Content.Children.Count;

    /// <summary>For pages narrower than the window, the distance between them. The content is then sized so that each can rest in the middle.</summary>
    public float? Pitch { get; init; }

    private float PageWidth => PageCount > 1 ? Range / (PageCount - 1) : 0;

    public void GoToPage(int page) => CurrentPage = Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void PreviousPage() => GoToPage(CurrentPage - 1);

    protected internal override void LateUpdate()
    {
        if (Pitch is { } pitch)
            Content.Box.Size = Content.Box.Size with { X = Object.Box.ActualSize.X + pitch * (PageCount - 1) };
        base.LateUpdate();
    }

    protected internal override void Released(bool isInside)
    {
        if (PageWidth > 0)
            GoToPage((int)MathF.Round((Offset + Math.Clamp(Speed * FlickFrames, -PageWidth / 2, PageWidth / 2)) / PageWidth));
    }

    protected internal override void WheelTurned(float notches)
    {
        wheelRest += notches;
        GoToPage(CurrentPage - Math.Sign((int)wheelRest));
        wheelRest %= 1;
    }

    private protected override void Coast() => Offset = float.Lerp(Offset, CurrentPage * PageWidth, SettleShare);
}
