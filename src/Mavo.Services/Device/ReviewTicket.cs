namespace Mavo.Services.Device;

/// <summary>The store's leave to ask for one review.</summary>
public sealed class ReviewTicket;
