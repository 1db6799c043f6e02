namespace Lunor.Content;

/// <summary>A place on the floor and the way that whatever stands there faces: 0 is +z and 90 is +x.</summary>
public readonly record struct Spot(double X, double Z, double Yaw = 0)
{
    public Vector3 Position => new((float)X, 0, (float)Z);
    public Quaternion Rotation => Maths.Euler(0, (float)Yaw, 0);
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>Its reflection across x = 0.</summary>
    public Spot Mirrored => new(-X, Z, -Yaw);

    public static implicit operator Spot((double X, double Z) at) => new(at.X, at.Z);

    public static implicit operator Spot((double X, double Z, double Yaw) at) => new(at.X, at.Z, at.Yaw);

    /// <summary>A place on an oval round the origin, facing inwards.</summary>
    public static Spot Around(double degrees, double reachX, double reachZ)
    {
        var direction = Xyz.Around(degrees, 1);
        return new Spot(direction.X * reachX, direction.Z * reachZ, degrees + 180);
    }

    /// <summary>The same place, seen from outside the frame that it is given in.</summary>
    public Spot In(Matrix4x4 frame)
    {
        var pose = Matrix * frame;
        return new Spot(pose.M41, pose.M43, double.RadiansToDegrees(Math.Atan2(pose.M31, pose.M33)));
    }

    public Spot In(Spot frame) => In(frame.Matrix);
}
