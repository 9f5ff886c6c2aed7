namespace Nightfold.Content;

/// <summary>The pests of the forest: the bun, the rabbits and the raccoons.</summary>
public static class Wildlife
{
    /// <summary>From the fold's centre. A raccoon's leash just takes in the forest's edge, where most trees are felled.</summary>
    private const float DenDistance = Forest.ClearingRadius - 1 + RaccoonTemplate.Leash;

    /// <summary>
    /// Clear of the trees straight out of the gate, where a newcomer fills the first cart in peace; close on either side of
    /// them, where the next trips go.
    /// </summary>
    private static readonly float[] DenBearings = [140, 225, 100, 265, 40, 320];

    public static void Add(Level level)
    {
        var hero = level.ForestHero;
        var root = new SceneObject("Wildlife");
        hero.Cart.Add(new CartFooting { hero = hero.Controller, outline = CartModel.Body });

        // With the hero, so that no wave is counted down while the opening plays.
        var spawners = level.Gameplay.AddChild("Spawners");
        var bun = spawners.Add(new KolobokSpawner { kolobokPrefab = BunTemplate.Bun, spawnedParent = root.Transform });
        spawners.Add(new RabbitWaveSpawner
        {
            rabbitPrefab = RabbitTemplate.Rabbit,
            spawnedRabbitsParent = root.Transform,
            ground = { spawnGroundMask = Layers.Walkable },

            // One rabbit to learn on, well after the first tree is down; then one or two at a time, with time to fell a tree or
            // two between them. They gather while the lamb has its hooves full with the cart, so never more than a lamb pushing
            // a load can shrug off: with five on it a trip home took three times as long, and with three a newcomer steering
            // by the mouse was still pinned to trunks and the fence.
            firstWaveDelay = 45,
            firstWaveCountMin = 1,
            firstWaveCountMax = 1,
            waveIntervalMin = 45,
            waveIntervalMax = 60,
            rabbitsPerWaveMin = 1,
            rabbitsPerWaveMax = 2,
            maximumAliveRabbits = 2,
            returnToForestWaveDelay = 15,
        });

        var context = root.Add(new MobTargetContext { player = hero.Body, cart = hero.Cart.Transform, cartWorldParent = hero.Root.Transform });
        AddMischief(level, context);
        var raccoons = DenBearings.Select(bearing =>
            RaccoonTemplate.Add(root, Ground.Heights.OnGround(Fold.Centre + Vectors.FromYaw(bearing) * DenDistance), context)).ToArray();

        // A newcomer learning to fell would lose most of each load to the thieves and the bun: before the day starts, the
        // raccoons rest two and a half times as long and the bun keeps away.
        spawners.Add(new ForestWakes { thieves = raccoons, wakeWithTheDay = [bun] });
    }

    private static void AddMischief(Level level, MobTargetContext context)
    {
        var (body, cart) = (level.ForestHero.Body.Object, level.ForestHero.Cart);
        var stars = body.AddChild("Stars", Vectors.Up * 1.3f, active: false);
        StarsRig.Rig.AddTo(stars);
        stars.Add(new AudioSource { Clip = HeroSounds.Dizzy, PlayOnEnable = true });

        var mischief = context.Object.Add(new MobMischief
        {
            context = context,
            hero = level.ForestHero.Controller,
            load = level.Cart,
            stunSign = stars,
            heroAudioSource = body.Add<AudioSource>(),
            stunSound = CreatureSounds.MobStuns,
            ramSound = CreatureSounds.MobRams,
            heroCries = HeroSounds.Bleats,
            heroHitEffect = body.AddWallop(0.9f, Palette.Wool),
            cartAudioSource = cart.AddChild("Rattle").AddVoice(),
            stealSound = CreatureSounds.MobSteals,
            swagHold = RaccoonModel.SackTop,
            joltSounds = CartSounds.Jolts,
            cartHitEffect = cart.AddEffect(Vectors.Up * 0.5f, Effects.WoodChips(8), Effects.Dust(0.8f)),
        });
        context.onPlayerStunned += mischief.StunHero;
        context.onPlayerRammed += mischief.RamHero;
        context.onCartRammed += mischief.JoltCart;
        context.onResourceStolen += mischief.StealPiece;
    }
}
