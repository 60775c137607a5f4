namespace Frolicade;

/// <summary>The faces that every monster can make.</summary>
public enum Mood { Smile, Happy, Joy, Eager, Wow, Sad, Ouch }
