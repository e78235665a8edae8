namespace VuziDadori.Server.Prizes;

/// <summary>Where a winner wants the money. Not a record, whose text form could carry it into a log.</summary>
sealed class BankAccount(string bank, string number)
{
    public string Bank => bank;
    public string Number => number;
}
