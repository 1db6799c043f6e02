namespace KelFramework;

/// <summary>Something that asks, a step at a time, for a place and a size of the map camera.</summary>
public interface ICameraSteering
{
    void HandleInput();

    /// <summary>Abandons what is under way.</summary>
    void HandleInterruption();

    Vector3 GetTargetPosition();

    float GetZoomValue();
}

/// <summary>The player's panning and zooming.</summary>
public interface ICameraPlayerInput : ICameraSteering
{
    bool HasMove { get; }
    bool HasZoom { get; }
}

/// <summary>A scripted shot or lock.</summary>
public interface ICameraInput : ICameraSteering
{
    int InputPriority { get; }
    bool InputEnded { get; }

    /// <summary>Whether it is held to the boundary and the zoom limits.</summary>
    bool CheckBoundary { get; }
}
