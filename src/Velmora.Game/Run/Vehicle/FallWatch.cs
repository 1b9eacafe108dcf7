namespace Velmora.Game;

/// <summary>Notices a car that has dropped off the course and will never meet anything to crash into.</summary>
internal sealed class FallWatch
{
    /// <summary>A free fall of over two screens, which leaves time enough to draw a catch.</summary>
    private const float LostBelow = 55;

    private float peak = float.MinValue;

    /// <summary>To be asked once a frame.</summary>
    public bool IsLost(CarController car)
    {
        float height = car.Object.Position.Y;
        if (car.carRigidbody.Velocity.Y >= 0 || IsOnRoad(car.backWheelRigidody) || IsOnRoad(car.frontWheelRigidody))
            peak = height;
        return height < peak - LostBelow;
    }

    private static bool IsOnRoad(Body wheel) => wheel.Require<Collider>().IsTouchingLayer(VelmoraConstants.LAYER_ROAD);
}
