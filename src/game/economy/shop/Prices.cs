namespace Game.Economy.Shop;

/// <summary>What a list price comes to at a percentage off.</summary>
public static class Prices
{
    /// <summary>What is taken from the wallet: halves round to the even neighbour.</summary>
    public static int Charged(int listPrice, float percentOff) => Calc.RoundToInt(Reduced(listPrice, percentOff));

    /// <summary>What the label says and the player must hold: fractions are dropped.</summary>
    public static int Quoted(int listPrice, float percentOff) => (int)Reduced(listPrice, percentOff);

    // Multiplied before it is divided: 0.3 has no exact float, and 30 % off a round price would come out a coin short.
    static float Reduced(int listPrice, float percentOff) => listPrice - percentOff * listPrice / 100;
}
