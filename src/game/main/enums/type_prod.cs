namespace Enums;

/// <summary>The goods of the market and the beach. Objects that stand for a good carry its name.</summary>
public enum type_prod
{
    Bulka_Hot_Dog,
    Bulka_Hot_Dog_rjana,
    Bulka_ne_hot_dog,
    Bulka_ne_hot_dog_rjana,
    Girchytsa,
    Ketchup,
    Chease,
    Tomat,
    Zybulya,
    Salat,
    Sosiska_long,
    Sosiska_short,
    Citruse_fresh,
    Coca_cola,
    Lymonad,
    mineral_water,
    Chocolate_ice_cream,
    ice_cream_creme_brulee,
    ice_cream_fruit,
    ice_creme_nut,
    Popcorn_pikant,
    Popcorn_sweet,
    Popkorn_chease,
    Popkorn_corned,
    Musor,
}
