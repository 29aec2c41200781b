# Gives a recording a smaller speaker (which also speeds it up) and, when a melody file is given, a new melody.
form Intone
  sentence source
  sentence melody
  sentence target
  positive smallness 1.1
endform

sound = Read from file: source$
rate = Get sampling frequency
Override sampling frequency: rate * smallness
manipulation = To Manipulation: 0.005, 110, 450

if fileReadable (melody$)
  Read from file: melody$
  plusObject: manipulation
  Replace pitch tier
endif

selectObject: manipulation
Get resynthesis (overlap-add)
Scale peak: 0.7
Save as WAV file: target$
