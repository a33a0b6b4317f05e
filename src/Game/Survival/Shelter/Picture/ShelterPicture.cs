namespace DownTheHatch.Survival;

/// <summary>The shelter as the player sees it: the room and all that is in it, what drifts in front, and the hot spots over that.</summary>
public sealed class ShelterPicture
{
    public const string SceneName = "Scene";

    private readonly Panel _darkness;

    private ShelterPicture(Control parent)
    {
        var frame = parent.Add(Panel.Frame("Shelter"));
        Scene = frame.Add(Panel.Frame(SceneName));
        foreach (var prop in Content.LoadAll<Prop>("Shelter/Picture"))
        {
            Scene.Add(prop.Build());
        }

        foreach (var figure in Content.LoadAll<Figure>("Shelter/Figures"))
        {
            figure.Build(this[figure.Name]);
        }

        Fan = this["FanBlades"].Attach(new Fan());
        Dust = frame.Add(new Dust { Active = false });
        Fly = Survival.Fly.AddTo(frame);
        _darkness = frame.Add(new Panel { Size = Screen.Bleed, Dock = Align.Centre, Colour = Colour.Hex(0x0C1020, 0.62f), Visible = false });

        InteractionLayer = frame.Add(Panel.Frame("HotSpots"));
        InteractionLayer.Active = false;
        foreach (var spot in Content.LoadAll<HotSpot>("Shelter/HotSpots"))
        {
            spot.Build(this);
        }

        Tooltips = Tooltips.AddTo(InteractionLayer);

        // A pencil mark cannot outstay the map that it was made on.
        this[Tags.ITEM_MAP].VisibleChanged += visible => MapMark.Visible &= visible;
    }

    /// <summary>The folders under content/art to have ready. The finales are left out: a game shows one at most.</summary>
    public static IReadOnlyList<string> Art { get; } = ["shelter", "family"];

    /// <summary>The room. Its direct children are the objects that events name and the save remembers.</summary>
    public Panel Scene { get; }

    public Panel InteractionLayer { get; }

    public Tooltips Tooltips { get; }

    public Fan Fan { get; }

    public Control Dust { get; }

    public Sprite Fly { get; }

    public Control Lights => this["Lamplight"];

    public Control MapMark => this["marker"];

    /// <summary>The flag that the Committee leaves in the hatch when the game ends with a visit still due.</summary>
    public Control End => this["Pennant"];

    public Control this[string name] =>
        (Scene.Child(name) ?? Scene.Parent!.Child(name)) as Control ?? throw new ContentException($"The shelter has nothing called '{name}'.");

    public static ShelterPicture Build(Control parent) => new(parent);

    /// <summary>Makes this the picture that the controller shows things in.</summary>
    public void Bind(SurvivalControl control)
    {
        control.TheSurvivalGUI.Picture = this;
        control.TheItemManager.FoodDecor = Litter("EmptyCan");
        control.TheItemManager.WaterDecor = Litter("EmptyBottle");
        control.FlickerLightOff += () => _darkness.Visible = true;
        control.FlickerLightOn += () => _darkness.Visible = false;
    }

    private List<SceneObject> Litter(string kind) => [.. Scene.Children.Where(child => child.Name.StartsWith(kind, StringComparison.Ordinal))];
}
