namespace Lunor.Engine;

/// <summary>
/// What kind of thing a node is to cameras and ray casts. A node has one layer; a mask has several. A game may give
/// the bits above these its own meanings.
/// </summary>
[Flags]
public enum Layer
{
    Default = 1,
    UI = 2,
    All = ~0,
}
