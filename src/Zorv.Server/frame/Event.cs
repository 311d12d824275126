namespace Zorv.Server;

/// <summary>What features tell or ask each other: see <see cref="Kingdom.Raise{T}"/> and <see cref="OnAttribute"/>.</summary>
abstract record Event;

/// <summary>A new kingdom is being filled. Heroes (order 10) and alliances (order 20) come before the default order.</summary>
sealed record Seeding(Kingdom Kingdom) : Event;

/// <summary>Raised before every request of a logged-in player: the moment to close what has run out, like auctions and sieges.</summary>
sealed record KingdomSettling(Kingdom Kingdom) : Event;
