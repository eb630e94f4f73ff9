/*
 * Writes the effects as mono waves and the two tunes as Ogg files into one folder, returning 0
 * when done, 1 on a file or encoder error and 2 on wrong usage.
 */
using System.ComponentModel;
using Tavern.Sounds;

if (args is not [var folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: Tavern.Sounds FOLDER   (writes every sound and tune of the game; needs oggenc)");
    return 2;
}

try
{
    Directory.CreateDirectory(folder);
    foreach (var (name, track) in Effects.All())
        AudioFiles.WriteWave(Path.Combine(folder, name + ".wav"), track.Mono());
    // Process.Start throws Win32Exception when oggenc cannot be found, which the catch below
    // reports.
    AudioFiles.WriteOgg(Path.Combine(folder, "BGM01.ogg"), TavernTheme.Compose());
    AudioFiles.WriteOgg(Path.Combine(folder, "Rebirth.ogg"), RebirthTheme.Compose());
    return 0;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException or Win32Exception)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
