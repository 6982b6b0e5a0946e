namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>One note of a track. Its start and length are in steps.</summary>
internal readonly record struct Note(int Start, int Length, float Hertz, float Strength, int PlaceInChord);
