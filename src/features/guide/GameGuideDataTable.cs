namespace Lunor.Features;

/// <summary>One unit of the tutorial: when it starts, when it is not needed, and its steps.</summary>
public sealed class GameGuideInfo
{
    public int id;

    /// <summary>The unit is looked at once in this many frames.</summary>
    public int tickRate;
    public string requirement = "";
    public string requirementParam = "";

    /// <summary>The unit waits while a modal window is open.</summary>
    public bool needMainView;
    public string skipCondition = "";
    public string skipConditionParam = "";

    /// <summary>All or nothing: nothing is saved while the unit runs, and an interrupted one starts over.</summary>
    public bool forced;

    /// <summary>A feature that the completed unit switches on again in every scene.</summary>
    public string unlockFeature = "";
    public GuideStep[] procedure = [];

    /// <summary>The only scene in which the unit exists; empty for all.</summary>
    public string sceneName = "";
}

/// <summary>One step of a tutorial unit.</summary>
public sealed class GuideStep
{
    public int dialogueText;
    public CameraInfo? cameraInfo;

    /// <summary>Which of the overlay's figures speaks.</summary>
    public int spine;
    public string emoji = "";
    public string sound = "";

    /// <summary>The path of the scene object to point at.</summary>
    public string hintTarget = "";
    public float hintRotation;
    public string enterStepFunc = "";
    public string exitStepFunc = "";
    public string enterParam = "";
    public string exitParam = "";

    /// <summary>What completes the step besides a tap on its dialogue: "name" or "name:target".</summary>
    public string forwardEvent = "";
    public float highlightWidth;
    public float highlightHeight;
}

/// <summary>The camera shot that opens a step.</summary>
public sealed class CameraInfo
{
    public Vector3 position;
    public float size;

    /// <summary>Milliseconds; 0 or less takes the usual half second.</summary>
    public int time;
}

/// <summary>The tutorial of a scene. Of two units that are ready, the earlier one starts.</summary>
public sealed class GameGuideDataTable : IDataTable<GameGuideInfo>
{
    [PrimaryKey(nameof(GameGuideInfo.id))]
    public Dictionary<int, GameGuideInfo> Values = [];
}
