/*
 * Takes heroes' reports against one another and acts on their number alone: the grievance and the
 * text are stored but not weighed. File keeps one report for each pair of reporter and accused,
 * and at the threshold it blanks the accused's chat lines through ChatLine.Delete.
 */
namespace Zorv.Server;

enum Grievance
{
    [Key("insulti")] Insults,
    [Key("truffa")] Fraud,
    [Key("nome")] Name,
    [Key("altro")] Other,
}

/// <summary>One hero's report against another. No moderator reads it here: enough of them delete what the accused has said.</summary>
sealed class Complaint : Owned
{
    public const int EnoughToDelete = 3;

    public int AccusedId { get; set; }

    public Grievance Grievance { get; set; }

    public string Text { get; set; } = "";

    [Post("segnala")]
    static object File(Kingdom kingdom, Hero hero, string nome, Grievance motivo, [Between(0, 500)] string testo = "")
    {
        var accused = hero.Other(nome).Id;
        // A repeated report replaces the earlier one, so the count below is of different heroes.
        kingdom.RemoveWhere<Complaint>(earlier => earlier.HeroId == hero.Id && earlier.AccusedId == accused);
        kingdom.Add(new Complaint { HeroId = hero.Id, AccusedId = accused, Grievance = motivo, Text = testo });
        if (kingdom.Count<Complaint>(complaint => complaint.AccusedId == accused) >= EnoughToDelete)
        {
            kingdom.Where<ChatLine>(line => line.HeroId == accused).ForEach(line => line.Delete());
            // The reports are used up, so the next deletion takes three new ones.
            kingdom.RemoveWhere<Complaint>(complaint => complaint.AccusedId == accused);
        }
        return new { ok = true };
    }

    /// <summary>
    /// These reports carry their writers' HeroId, so they must be sought by the accused's id.
    /// </summary>
    [On]
    static void Drop(HeroDeleting deleting) =>
        deleting.Hero.Kingdom.RemoveWhere<Complaint>(complaint => complaint.AccusedId == deleting.Hero.Id);
}
