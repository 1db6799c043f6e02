namespace Lunor.Ui;

/// <summary>Turns its node clockwise.</summary>
public sealed class AutoRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed { get; set; } = 120;

    // Turned in every step, since the fixed step would make it judder on screen.
    protected override void OnStep()
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(-Clock.Delta * Speed));
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * turn);
    }
}
