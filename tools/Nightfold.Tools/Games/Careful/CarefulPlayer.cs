namespace Nightfold.Tools;

/// <summary>Fetches timber, builds a roofed house with a window and sees the night out in it.</summary>
public sealed class CarefulPlayer(Pilot pilot, Diary diary, bool defends) : IPlayer
{
    public void Play()
    {
        pilot.StartNewGame();
        pilot.Unless(() => pilot.HasWon || pilot.IsCaught, () =>
        {
            pilot.BringCartHome();
            diary.Note(defends ? "Home, and on guard" : "Home");
            pilot.Wait(1000);
        });
    }
}
