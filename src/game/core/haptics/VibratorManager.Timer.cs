namespace Zubi.Core;

public static partial class VibratorManager
{
    /// <summary>The last seconds of a game's clock, seen, heard and felt.</summary>
    public static class Timer
    {
        public static readonly Colour defaultColor = Colour.Rgb(0xF3C151);
        public static readonly Colour falseColor = Colour.Rgb(0xFF5A34);

        private const int WarningSecond = 10;

        /// <summary>The whole second of the previous call, whichever game made it.</summary>
        private static readonly RunScoped<int> _oldTimer = new();

        /// <summary>Call it every frame with the seconds left. Each cue comes once, in the first frame of its second.</summary>
        public static void CountDown(float timer, Drawable timerImage)
        {
            timerImage.Colour = timer > WarningSecond ? defaultColor : falseColor;

            var second = (int)MathF.Floor(timer);
            if (second == _oldTimer.Value)
            {
                return;
            }

            _oldTimer.Value = second;

            switch (second)
            {
                case WarningSecond:
                    Cue(Sound_Manager.Sound.Warning10Seconds);
                    break;
                case 3 or 2 or 1:
                    Cue(Sound_Manager.Sound.TickClockSound);
                    break;
                case 0:
                    Cue(Sound_Manager.Sound.FinishGameTick);
                    timerImage.Colour = defaultColor;
                    break;
            }
        }

        private static void Cue(Sound_Manager.Sound sound)
        {
            GeneralInGame.LastSecondsVibration();
            Sound_Manager.PlaySound(sound);
        }
    }
}
