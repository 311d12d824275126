namespace Zorv.Server;

/// <summary>A continent. A hero fights only in the places and dungeons of the one where the hero stands.</summary>
sealed record Region(int Id, string Name, int FirstPlace, int LastPlace)
{
    public IEnumerable<Place> Places => Atlas.Places.Take((FirstPlace - 1)..LastPlace);

    public int Level => Atlas.Places.WithId(FirstPlace).Level;

    public int Fare => Progression.Crowns(Level);
}
