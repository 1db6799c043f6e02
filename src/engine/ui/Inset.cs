namespace Lunor.Engine;

/// <summary>Shows the models and particles below its node inside a window, at the node's turn in the drawing order.</summary>
public sealed class Inset : Component;
