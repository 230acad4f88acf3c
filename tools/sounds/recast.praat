# Gives a line another voice and another ending in one resynthesis, since each pass costs clarity.
form Recast a spoken line
    sentence Source
    sentence Target
    positive Formants
    real Median
    positive Range
    real Ending
endform
random_initializeWithSeedUnsafelyButPredictably (1)

# Played faster, the speaker sounds smaller. The duration tier below gives the time back.
sound = Read from file: source$
rate = Get sampling frequency
Override sampling frequency: rate * formants
manipulation = To Manipulation: 0.01, 110 * formants, 400 * formants
durations = Extract duration tier
Add point: 0, formants
plusObject: manipulation
Replace duration tier

selectObject: sound
To Pitch: 0.01, 110 * formants, 400 * formants
spoken = Get quantile: 0, 0, 0.5, "Hertz"
if median = 0
    median = spoken
endif

selectObject: manipulation
pitches = Extract pitch tier
Formula: "median * (self / spoken) ^ range"
if ending > 0
    points = Get number of points
    last = Get time from index: points
    Formula: "self + (median * ending - self) * min (1, max (0, (x - last + 0.42) / 0.36))"
endif
plusObject: manipulation
Replace pitch tier

selectObject: manipulation
Get resynthesis (overlap-add)
Resample: rate, 50
Save as WAV file: target$
