/*
 * Plain sets of named choices, without any logic. No member has an explicit value, so each enum
 * counts from 0 in the order written, and inserting or moving a member renumbers those after it.
 */
namespace VantorEnums;

public enum ObjectColor { Yellow, Green, Red, Orange, Blue, Pink, Magenta, Grey }

public enum Animal { Chick, Cat, Alligator, Frog, Fish, Butterfly, Parrot, Lion }

public enum Fruit { Banana, Lemon, Apple, Grape, Cherry, Strawberry, Carrot, Papaya }

public enum ObjectType { Animal, Fruit, Creature, Technology }

public enum Side { Left, Right, Up, Down }

public enum Shape { Triangle, Square }

/// <summary>
/// Each name stands at its own value, so Seven is 7.
/// </summary>
public enum Number { Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine }

public enum AlieanType { Anarchan, Martian, Reptilian, Anunnaki }

public enum ObjectCategory { Plant, Fungus, Bird, Shell, Microbe, Vermin, Jewelry }

public enum Operations { Plus, Minus, Divide, Multiply, Question }

public enum BookType { Ringed, NotRinged }

public enum ZubiAnimState { waitingAnim, creatingAnim, trueAnim, zufalseAnim }

public enum QuestionType { Larger, Smaller, Equal }

/// <summary>
/// None comes first, so a field that was never set holds it.
/// </summary>
public enum MeasuringSystem { None, Metric, Imperial }

public enum MeasurmentUnit { Length, Weight }

public enum MetricLenght { millimeters, centimeters, meters, kilometers }

public enum MetricWeight { milligrams, grams, kilograms }

public enum ImperialLenght { inchs, foots, yards, miles }

public enum ImperialWeight { ounces, pounds }

/// <summary>
/// Joins the four unit enums above, metric before imperial, so the numbers differ: kilograms is 2
/// in MetricWeight but 6 here. Convert by name, not by cast.
/// </summary>
public enum SubUnit
{
    millimeters, centimeters, meters, kilometers, milligrams, grams, kilograms,
    inchs, foots, yards, miles, ounces, pounds,
}

public enum BaseShape { Center, Corner, Side }

public enum FlipMeatStatus { raw, cooked, burntOut }
