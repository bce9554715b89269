/*
 * Finds the methods marked as solutions by reflection, once, and keeps them by scene name for
 * SolveLevel to run.
 */
using System.Reflection;

namespace Zubi.Tests;

/// <summary>Marks a static method, taking a <see cref="TestGame"/>, that solves a puzzle with the desktop controls alone.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SolvesAttribute(int number) : Attribute
{
    /// <summary>
    /// Two marks for one scene make ToDictionary throw, and a method with another signature makes
    /// CreateDelegate throw, so either mistake breaks every lookup.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Solutions = (
        from type in typeof(SolvesAttribute).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<SolvesAttribute>()
        select (mark.Scene, method.CreateDelegate<Action<TestGame>>())).ToDictionary();

    private string Scene => Levels.SceneName(Levels.PuzzleCategory, number);

    public static Action<TestGame> For(string scene) =>
        Solutions.GetValueOrDefault(scene) ?? throw new InvalidOperationException($"No method is marked [Solves] for {scene}.");
}
