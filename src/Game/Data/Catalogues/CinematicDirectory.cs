namespace Ashvale.Game.Data.Catalogues;

/// <summary>The story told before each of the first days.</summary>
public class CinematicDirectory
{
    public List<CinematicContent> cinematic = [];

    public CinematicContent? GetCinematic(int day) => day <= 0 || day > cinematic.Count ? null : cinematic[day - 1];
}

/// <summary>The lines of one piece of story, in order.</summary>
public class CinematicContent
{
    public List<string> text = [];
}
