namespace Nightfold.Tools;

/// <summary>Gets through the introduction and the opening: on foot, or by skipping them.</summary>
public static class StorySteps
{
    extension(Pilot pilot)
    {
        /// <summary>Ends as the opening flight begins.</summary>
        public void SkipIntroduction()
        {
            pilot.Act(Key.Enter, "Skip");
            pilot.AwaitScene(SceneIndex.GameplaySceneIndex);
        }

        /// <summary>Ends with the hero in hand.</summary>
        public void SkipOpening()
        {
            pilot.Until(() => Scene.Find<OpeningHandover>() is not null && !LoadingScreenManager.instance!.IsLoading());
            pilot.Act(Key.Enter, "Skip");
            pilot.Until(() => PauseMenuManager.instance!.HasActivePlayerController(), 1);
            pilot.Step();
        }

        /// <summary>The whole walk, from its first step to the start of the opening flight.</summary>
        public void WalkIntroduction()
        {
            pilot.FollowLane(Lane.GateAt + 4);
            pilot.TakeKey();
            pilot.TryGate();
            pilot.Wait(1);
            pilot.FollowLane(Lane.End);
            pilot.AwaitScene(SceneIndex.GameplaySceneIndex);
        }

        /// <summary>Walks on down the lane to a value of Z, or until the introduction ends.</summary>
        /// <param name="aside">Metres to the walker's left of the middle of the lane.</param>
        public void FollowLane(float z, float aside = 0)
        {
            var body = Scene.Require<Controller>().Transform;
            using var thumbs = new Thumbs(pilot);
            pilot.Until(() => !body.IsAlive() || body.Position.Z <= z, seconds: 60, eachFrame: () =>
            {
                var way = Lane.At(body.Position.Z - 2, aside) - body.Position;
                thumbs.Push(way);
                thumbs.Turn(way);
            });
        }

        public void TakeKey() => pilot.UseFrom(LaneGate.KeyPlace + new Vector3(1.2f, 0, 1.2f), LaneGate.KeyPlace);

        public void TryGate() => pilot.UseFrom(Lane.At(Lane.GateAt + 2.7f), Lane.At(Lane.GateAt) + Vectors.Up * 1.3f);

        private void UseFrom(Vector3 place, Vector3 thing)
        {
            pilot.WalkTo(place);
            pilot.LookAt(thing);
            pilot.Act(Key.E, "Use");
        }
    }
}
