namespace KelvaneGenerator;

/// <summary>The local positions of a curve point and of its handles.</summary>
public sealed record CurvePointState(Vector2 position, Vector2 left_tangent, Vector2 right_tangent);
