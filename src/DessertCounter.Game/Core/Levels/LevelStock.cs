namespace DessertCounter.Game.Core;

/// <summary>
/// The next level of each dessert line that the counter may open, built while the counter shows: a line's tree of objects
/// is tens of kilobytes, which the step that opens the level would otherwise make. One tree is built a step, and only once
/// its line's assets are made, so that building never makes them on the main thread. A regular level has its own stock.
/// </summary>
public sealed class LevelStock : Singleton<LevelStock>
{
    readonly List<Spare> spares = [];
    readonly AssetGroup[] asked = new AssetGroup[1];

    static LevelManager Levels => LevelManager.Instance;

    /// <summary>The line's level, put into play: the one built ahead, or without one a new one.</summary>
    public static SceneObject Spawn(LevelType line, Template template)
    {
        Spare? spare = InstanceOrNull?.Of(line);
        if (spare?.Built is not { } built)
            return Pool.Spawn(template);
        spare.Built = null;
        return World.Current.Add(built);
    }

    /// <summary>The tree that the line's next level opens on, if it is built yet.</summary>
    public SceneObject? BuiltAhead(LevelType line) => Of(line)?.Built;

    /// <summary>
    /// Builds the line's next level now unless it is built already, for a level whose assets came too late for it to be
    /// built while the counter showed. Says whether it built one.
    /// </summary>
    public bool Build(LevelType line)
    {
        if (LevelManager.TemplateOf(line) is not { } template)
            return false;
        Spare? spare = Of(line);
        if (spare is null)
            spares.Add(spare = new Spare(line, template));
        if (spare.Built is not null)
            return false;
        spare.Built = template.Build();
        return true;
    }

    /// <summary>Whatever the counter may open is built ahead; what it may not is let go.</summary>
    public void Expect(IReadOnlyList<AssetGroup> groups)
    {
        foreach (Spare spare in spares)
            spare.IsWanted = false;
        for (int i = 0; i < groups.Count; i++)
        {
            if (groups[i] is not { Ingredient: IngredientType.None, Room: Room.Counter, Line: var line }
                || LevelManager.TemplateOf(line) is not { } template)
                continue;
            Spare? spare = Of(line);
            if (spare is null)
                spares.Add(spare = new Spare(line, template));
            spare.IsWanted = true;
        }
        foreach (Spare spare in spares)
            spare.Built = spare.IsWanted ? spare.Built : null;
    }

    // A level is built in the step after it is opened; what comes before that is the counter.
    protected override void OnUpdate()
    {
        if (Levels.currentLevelType != LevelType.None)
            return;
        foreach (Spare spare in spares)
        {
            asked[0] = new AssetGroup(spare.Line);
            if (spare is { IsWanted: true, Built: null } && Levels.areAssetsReady(asked))
            {
                spare.Built = spare.Template.Build();
                World.Physics.Prepare(spare.Built);
                return;
            }
        }
    }

    Spare? Of(LevelType line)
    {
        foreach (Spare spare in spares)
        {
            if (spare.Line == line)
                return spare;
        }
        return null;
    }

    sealed class Spare(LevelType line, Template template)
    {
        public LevelType Line { get; } = line;
        public Template Template { get; } = template;
        public SceneObject? Built { get; set; }
        public bool IsWanted { get; set; }
    }
}
