namespace Velmora.Engine;

public enum PictureFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Inside,

    /// <summary>Fills the box, keeping its shape and losing what sticks out.</summary>
    Cover,

    Stretch,

    /// <summary>Stretches the middle and keeps the border.</summary>
    Sliced,
}
