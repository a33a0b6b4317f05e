/*
 * Gives a built house its colliders and behaviour. Fit lays the ground, puts a box in each stretch
 * of wall, then goes through the solid props, making them loose or fixed and breakable where they
 * have hit points. Cast adds what a prop's role calls for, with Wire doing the part that radio,
 * telephone and television share.
 */
namespace DownTheHatch.Scavenge;

/// <summary>Makes a house solid, and gives its props their parts to play.</summary>
public static class HouseFittings
{
    private const float AnnouncementSeconds = 14;

    /// <summary>The floor reaches well past the walls, and is too thick for anything to be driven through.</summary>
    private static readonly Vector3 Ground = new(400, 2, 400);

    public static void Fit(House house)
    {
        // A collider stands on its origin, so a slab 2 thick placed at -2 has its top at 0, where
        // the rooms' floor is.
        AddSolid(house, new Vector3(0, -Ground.Y, 0), Ground, Layers.Floor);
        foreach (var wall in house.Layout.Walls)
        {
            // Wall pieces are given by their centre, 1.75 up for a height of 3.5, while AddSolid
            // wants the foot.
            AddSolid(house, wall.Centre with { Y = 0 }, wall.Size, Layers.Wall);
        }

        // Hung and flat props are passed over entirely, so mass, hit points and role take effect
        // only on solid ones.
        foreach (var (placed, model) in house.Props.Where(prop => prop.Placed.Kind.Solid))
        {
            var kind = placed.Kind;
            model.Attach(kind.Mass > 0 ? new LooseBody(kind.Size, kind.Mass) : new Collider(kind.Size, Layers.Fixture));
            if (kind.HitPoints > 0)
            {
                model.Attach(new DestructionEffector("shards") { StartHitpoints = kind.HitPoints, SoundName = ScavengeSounds.Smash });
            }

            Cast(house, model, kind.Role);
        }
    }

    private static void AddSolid(House house, Vector3 foot, Vector3 size, Layers layer) =>
        house.Add(new Spatial($"Solid {layer}") { LocalPosition = foot }).Attach(new Collider(size, layer));

    /// <summary>
    /// A prop with the role None matches no case and gets nothing more.
    /// </summary>
    private static void Cast(House house, Model prop, PropRole role)
    {
        switch (role)
        {
            case PropRole.Toilet:
                prop.Attach(new AudioSource());
                // The effect belongs to the house but borrows the prop's local position, which
                // holds as long as both are measured from the same parent.
                prop.Attach(new DamageEffector(prop)
                {
                    // The water comes from the floor where the toilet stood, not from the toilet.
                    Effects = [house.Add(new ParticleEffect("water") { LocalPosition = prop.LocalPosition })],
                    SoundName = ScavengeSounds.ToiletBurst,
                    AchievementToUnlock = Tags.ACH_TOILET_BUSTER,
                });
                break;
            case PropRole.Radio:
                Wire(prop, new Announcer { SoundName = ScavengeSounds.RadioGroup });
                break;
            case PropRole.Telephone:
                Wire(prop, new Announcer { SoundName = ScavengeSounds.TelephoneGroup });
                break;
            case PropRole.Television:
                Wire(prop, new TVAnnouncer(prop)
                {
                    SoundName = ScavengeSounds.TelevisionGroup,
                    DisplayPictures = ["tv_testcard", "tv_newsreader", "tv_warning"],
                    OffPicture = "tv_off",
                    DisplayTimeout = 2.5f,
                });
                break;
        }
    }

    private static void Wire(Model prop, Announcer announcer)
    {
        // Set here for all announcers, so a Timeout given by a caller would be overwritten.
        announcer.Timeout = AnnouncementSeconds;
        prop.Attach(new AudioSource());
        // Unlike the toilet's water, the sparks are a child of the prop, half a unit above its
        // origin, and go where it goes.
        prop.Attach(new DamageEffector(prop) { Effects = [prop.Add(new ParticleEffect("sparks") { LocalPosition = new(0, 0.5f, 0) })] });
        prop.Attach(announcer);
    }
}
