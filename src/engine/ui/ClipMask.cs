namespace Lunor.Engine;

/// <summary>Cuts off what its node and those below draw outside its rectangle, for the pointer too.</summary>
public sealed class ClipMask : Widget;
