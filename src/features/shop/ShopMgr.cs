namespace Lunor.Features;

/// <summary>The shop has no behaviour of its own: each feature's manager sells its own goods.</summary>
public sealed class ShopMgr : GameManager;
