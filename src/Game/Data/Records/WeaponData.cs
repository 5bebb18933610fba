namespace Ashvale.Game.Data.Records;

/// <summary>A weapon that the player owns.</summary>
public class WeaponData
{
    public const int MAX_SOCKET = 4;
    public const int EMPTY_SOCKET = -1;

    public int id = -1;
    public int level;
    public bool isNew;
    public DateTime dateFound;

    /// <summary>By socket, the rune slot of the rune in it, or <see cref="EMPTY_SOCKET"/>.</summary>
    public int[] rune = new int[MAX_SOCKET];

    /// <summary>Makes this a weapon that has just been obtained.</summary>
    public void Discover(int id, int level)
    {
        this.id = id;
        this.level = level;
        isNew = true;
        dateFound = Host.Now;
        Array.Fill(rune, EMPTY_SOCKET);
    }

    public bool ContainsRune() => rune.Take(MAX_SOCKET).Any(slot => slot >= 0);

    public void Update()
    {
        rune ??= [];
        if (rune.Length < MAX_SOCKET)
            rune = [.. rune, .. Enumerable.Repeat(EMPTY_SOCKET, MAX_SOCKET - rune.Length)];
    }
}
