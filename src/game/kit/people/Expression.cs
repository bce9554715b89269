/*
 * Names the faces a puppet can show; Calm is the default.
 */
namespace Zubi.Kit;

public enum Expression { Calm, Happy, Sad, Surprised, Angry, Asleep, Scared, Sick, InLove }
