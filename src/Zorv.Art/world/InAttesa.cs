/*
 * Draws nothing itself and only declares path patterns as absent, some of which also match paths
 * that other albums of this package draw.
 */
namespace Zorv.Art;

// The world's pictures, until they are drawn.
sealed class PendingWorldAlbum() : Album(Package.World)
{
    public override IEnumerable<string> Absences =>
    [
        "Segrete/*", "Provvisorie/Mostri/*", "V5/pm/*", "V5/pk/sped_*", "V5/pk/comb_*", "V5/pk/seg_*", "V5/pk/al*", "V5/dh2/seg_*",
        "V5/kk/kj_stat_*", "V5/Fondi/spedizioni_c", "V5/Fondi/circus_c", "V5/Fondi/fondo_*", "V5/Fondi/regno_*", "V5/Fondi/merc_*",
    ];

    public override IEnumerable<Recipe> Recipes() => [];
}
