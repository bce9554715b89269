namespace Zubi.Tricky;

/// <summary>The stock boats, cut off at the waterline: each comes on a slab of blue that matches no backdrop's water.</summary>
internal static class Boats
{
    public static Picture Sailboat => Top(Stock.Sailboat, 0.79f);
    public static Picture Speedboat => Top(Stock.Speedboat, 0.68f);
    public static Picture MotorBoat => Top(Stock.MotorBoat, 0.76f);
    public static Picture Canoe => Top(Stock.Canoe, 0.72f);
    public static Picture Liner => Top(Stock.PassengerShip, 0.82f);

    private static Picture Top(Picture boat, float share) => boat.Cropped(new Box(0, 1 - share, 1, 1));
}
