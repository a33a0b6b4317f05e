/*
 * Walks the scene and sorts what the camera can see into lists for drawing. Gather empties the
 * lists, then Visit descends the tree, collecting models that touch the frustum and adding
 * standing walls to the horizon. Only after that are the candidates tested against the horizon and
 * shared out by ListFor. The public spans look straight into the lists, so read them before the
 * next Gather and do not hold on to them.
 */
using System.Runtime.InteropServices;

namespace DownTheHatch.Platform.Graphics;

/// <summary>What a camera sees of the stage, sorted for drawing. Gathered afresh every frame into the same lists.</summary>
public sealed class WorldView
{
    /// <summary>Clear of the thickest rug.</summary>
    private const float BlobHeight = 0.045f;

    /// <summary>What hides the focus only below this height does not count as covering it.</summary>
    private const float FocusHeight = 1.2f;

    private readonly List<Sighting> _candidates = [];
    private readonly List<Sighting> _solid = [];
    private readonly List<Sighting> _focus = [];
    private readonly List<Sighting> _outlined = [];
    private readonly List<Sighting> _tinted = [];
    private readonly Horizon _horizon = new();
    /// <summary>
    /// One model serves for all blob shadows, as each sighting carries its own matrix. Its tint is
    /// what puts it in the tinted list.
    /// </summary>
    private readonly Model _blob = Models.Create("blob");
    private Frustum _frustum;
    private Vector3 _eye;

    public WorldView() => _blob.Tint = new Colour(0.25f, 0.14f, 0.33f, 0.3f);

    /// <summary>Nearest first, so that little is painted only to be covered.</summary>
    public ReadOnlySpan<Sighting> Solid => CollectionsMarshal.AsSpan(_solid);

    /// <summary>The parts of the camera's focus.</summary>
    public ReadOnlySpan<Sighting> Focus => CollectionsMarshal.AsSpan(_focus);

    /// <summary>Something that stands still, such as a wardrobe, is in front of the focus.</summary>
    public bool IsFocusCovered { get; private set; }

    public ReadOnlySpan<Sighting> Outlined => CollectionsMarshal.AsSpan(_outlined);

    public ReadOnlySpan<Sighting> Tinted => CollectionsMarshal.AsSpan(_tinted);

    public void Gather(Camera camera)
    {
        (_eye, _frustum) = (camera.Position, new Frustum(camera.ViewProjection));
        _horizon.Reset(_eye);
        _candidates.Clear();
        _solid.Clear();
        _focus.Clear();
        _outlined.Clear();
        _tinted.Clear();

        Visit(Stage.Scene, Matrix4x4.Identity, outline: null);
        // This must wait until the whole tree has been visited, since a wall found late may hide a
        // model found early.
        foreach (var sighting in _candidates)
        {
            if (!_horizon.Hides(sighting.Bounds))
                ListFor(sighting, camera).Add(sighting);
        }

        _solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        IsFocusCovered = camera.Focus is { } focus && IsBehindFurniture(focus.Position + Vector3.UnitY * FocusHeight);
    }

    /// <summary>
    /// The order of the cases matters: tint wins over outline, and outline over focus, so an
    /// outlined part of the focus is listed in Outlined and not in Focus.
    /// </summary>
    private List<Sighting> ListFor(Sighting sighting, Camera camera) => sighting switch
    {
        { Model.Tint: not null } => _tinted,
        { Outline: not null } => _outlined,
        _ => camera.Focus is { } focus && sighting.Model.IsWithin(focus) ? _focus : _solid,
    };

    private bool IsBehindFurniture(Vector3 point)
    {
        foreach (ref readonly var sighting in Solid)
        {
            // A model with ShadowFallsOn set is one that never moves, which keeps passing
            // characters from counting as cover.
            if (sighting.Model.ShadowFallsOn is not null && sighting.Bounds.IsCrossedBy(_eye, point))
                return true;
        }

        return false;
    }

    private void Visit(SceneObject thing, Matrix4x4 toWorld, Outline? outline)
    {
        // Returning here drops the whole branch, including any walls below that would have hidden
        // other things.
        if (!thing.Active || thing is Model { Visible: false })
            return;

        // The thing's own transform applies first, then its parent's. Anything that is not Spatial
        // starts its children afresh from the world's origin.
        toWorld = thing is Spatial spatial ? spatial.ToParent * toWorld : Matrix4x4.Identity;
        // An outline passes down to everything below, until a child with a stronger-than-zero
        // outline of its own replaces it.
        if (thing.Get<Outline>() is { Strength: > 0 } own)
            outline = own;
        if (thing is Model model)
            Consider(model, toWorld, outline);
        if (thing is ParticleEffect effect)
            ConsiderParticles(effect);
        // Only the X and Z of the thing are used, so its blob stays on the floor when it rises,
        // and neither turns nor scales with it.
        if (thing.Get<BlobShadow>() is { Enabled: true, Radius: > 0 } shadow)
            Consider(_blob, Matrix4x4.CreateScale(shadow.Radius) * Matrix4x4.CreateTranslation(toWorld.M41, BlobHeight, toWorld.M43), null);
        // A wall sinks out of the horizon as it is cut away: one with a full height of 3 counts
        // only while its Y scale is above a third.
        if (thing.Get<CutAwayWall>() is { Height: > 1 } wall)
            AddToHorizon(wall);

        for (var i = 0; i < thing.Children.Count; i++)
            Visit(thing.Children[i], toWorld, outline);
    }

    private void ConsiderParticles(ParticleEffect effect)
    {
        foreach (ref var particle in effect.Particles)
            Consider(particle.Look, particle.ToWorld, null);
    }

    private void AddToHorizon(CutAwayWall wall)
    {
        foreach (var (from, to) in wall.SolidSpans)
            _horizon.AddWall(from, to, wall.Height);
    }

    private void Consider(Model model, in Matrix4x4 toWorld, Outline? outline)
    {
        // A model without sections may have no vertices either, and its box would then be the
        // inside-out Bounds.Empty.
        if (model.Mesh.Sections.Length == 0)
            return;

        var bounds = model.Mesh.Bounds.Transformed(toWorld);
        if (_frustum.Touches(bounds))
            _candidates.Add(new Sighting(model, toWorld, bounds, outline, bounds.DistanceTo(_eye)));
    }
}
