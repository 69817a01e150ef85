namespace DessertCounter.Game.Core;

/// <summary>An entry of the sound table: a template that carries an <see cref="AudioSource"/>.</summary>
public sealed record AudioProperties(SoundType currentSoundType, Template audioFile);
