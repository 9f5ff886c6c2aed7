using static Nightfold.Game.MobAI;

namespace Nightfold.Tools;

/// <summary>Not play but short cuts: they send the forest's creatures at the hero, or keep them away.</summary>
public static class CreatureStaging
{
    extension(Pilot pilot)
    {
        public KolobokSpawner BunSpawner => pilot.Simulation.Scene.Require<KolobokSpawner>();
        public RabbitWaveSpawner RabbitWaves => pilot.Simulation.Scene.Require<RabbitWaveSpawner>();

        /// <summary>No bun, rabbit or mob stirs for the rest of the scene.</summary>
        public Pilot BanishCreatures()
        {
            // The forest's waking would switch the bun back on with the day.
            Scene.Find<ForestWakes>()?.Enabled = false;
            pilot.BunSpawner.Enabled = false;
            pilot.BunSpawner.activeKolobok?.Object.Destroy();
            pilot.RabbitWaves.SetSpawningEnabled(false);
            pilot.RabbitWaves.DestroyAllRabbits();
            foreach (var mob in Scene.FindAll<MobAI>())
                mob.Object.SetActive(false);
            return pilot;
        }

        /// <summary>Starts a bun at the cart from a given place.</summary>
        public KolobokAI SendBun(Vector3 place)
        {
            var bun = BunTemplate.Bun.Spawn(place, Quaternion.Identity).Require<KolobokAI>();
            bun.Initialize(pilot.Forester, pilot.Forester.cartObject!.Transform, pilot.Cart);
            return bun;
        }

        /// <summary>A mob that knows a single attack, and makes it at once and only once.</summary>
        public MobAI SendMob(MobAttackType attack, Vector3 place)
        {
            var context = pilot.Simulation.Scene.Require<MobTargetContext>();
            var mob = RaccoonTemplate.Add(context.Object, place, context);
            var choice = mob.choice;
            (choice.cartStealWeight, choice.resourceStealWeight) = (Weight(MobAttackType.StealCart), Weight(MobAttackType.StealResource));
            (choice.stunWeight, choice.ramPlayerWeight) = (Weight(MobAttackType.StunPlayer), Weight(MobAttackType.RamPlayer));
            choice.ramCartWeight = Weight(MobAttackType.RamCart);

            // It draws its first cooldown as it starts.
            mob.attack.minAttackCooldown = mob.attack.maxAttackCooldown = 0;
            pilot.Step();
            mob.attack.minAttackCooldown = mob.attack.maxAttackCooldown = float.MaxValue;
            return mob;

            float Weight(MobAttackType type) => type == attack ? 1 : 0;
        }
    }
}
