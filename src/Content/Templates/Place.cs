namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The five places of the chapter, ten rooms each, in the order they are fought through. A floor plan can be laid
/// in any of them: the place gives it its stone, its cover's look, what lies outside its walls and its light.
/// </summary>
enum Place
{
    /// <summary>Sunlit sandstone ruins among dunes and palms.</summary>
    Dune,

    /// <summary>Slate-blue galleries under the sand, of bone and torchlight.</summary>
    Tomb,

    /// <summary>A red canyon of rust and ochre rock and dry sage.</summary>
    Canyon,

    /// <summary>An overgrown oasis of deep teal water, jade leaves and lotus.</summary>
    Oasis,

    /// <summary>The jinn's court at night, in indigo and violet lit by embers.</summary>
    NightCourt,
}
