namespace Engine;

/// <summary>Keeps its object drifting and turning. Nothing pulls on it or stops it.</summary>
public sealed class RigidBody : SceneComponent
{
    public Vector3 velocity;

    /// <summary>Along the world axis it turns about; its length is in degrees a second.</summary>
    public Vector3 angularVelocity;

    protected internal override void OnPhysicsStep()
    {
        transform.position += velocity * Clock.PhysicsStep;
        var turn = Rotations.About(angularVelocity, angularVelocity.Length() * Clock.PhysicsStep);
        transform.rotation = Quaternion.Normalize(turn * transform.rotation);
    }
}
